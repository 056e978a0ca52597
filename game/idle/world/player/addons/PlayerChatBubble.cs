using static EventController;

/// <summary>Shows one of several speech bubbles when the player plays a certain animation.</summary>
public sealed class PlayerChatBubble : Component
{
    /// <summary>The animation trigger that brings up a bubble.</summary>
    public string ReactOnAnimation = "";

    /// <summary>The bubble's image, with a child image for each thing that it can say.</summary>
    public SceneObject RootObject = null!;

    public float EffectDelay = 0.5f;

    /// <summary>Seconds that the bubble is fully visible.</summary>
    public float EffectDuration = 0.75f;

    /// <summary>Seconds of each fade, in and out.</summary>
    public float EffectFadeoff = 0.15f;

    /// <summary>Seconds after a bubble before there can be another.</summary>
    public float TweakCooldown = 1f;

    private bool isActive;
    private Image? rootImg;
    private Image? operatedImg;

    protected override void OnStart()
    {
        RootObject.IsActive = false;
        rootImg = RootObject.Get<Image>();
        AddListener(EventTypes.RunAnimation, EventListen);
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.RunAnimation, EventListen);

    private void EventListen(string setParams)
    {
        if (!isActive && AnimationTriggerPayload.Trigger(setParams).SequenceEqual(ReactOnAnimation))
            StartTask(ShowEffect());
    }

    private IEnumerator<Wait> ShowEffect()
    {
        isActive = true;
        ChooseVariant();
        yield return Wait.Seconds(EffectDelay);

        RootObject.IsActive = true;
        yield return Wait.For(StartTask(Fade(from: 0f, to: 1f)));
        yield return Wait.Seconds(EffectDuration);
        yield return Wait.For(StartTask(Fade(from: 1f, to: 0f)));
        RootObject.IsActive = false;

        yield return Wait.Seconds(TweakCooldown);
        isActive = false;
    }

    private void ChooseVariant()
    {
        Rng.ReseedFromClock();
        var variant = Rng.Shared.Pick(RootObject.Children);
        RootObject.IsActive = false;
        RootObject.Children.ShowOnly(variant.SiblingIndex);
        operatedImg = variant.Get<Image>();
        SetColours(0f);
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        foreach (var fraction in Tween.OverAtLeastAFrame(EffectFadeoff))
        {
            SetColours(Maths.Lerp(from, to, fraction));
            yield return Wait.Frame;
        }

        SetColours(to);
    }

    private void SetColours(float alpha)
    {
        rootImg?.Color = Color.White.WithAlpha(alpha);
        operatedImg?.Color = Color.White.WithAlpha(alpha);
    }
}
