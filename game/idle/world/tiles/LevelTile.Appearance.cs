using static EventController;

public sealed partial class LevelTile
{
    /// <summary>Seconds that the appearance along the curves takes.</summary>
    public float AnimTime = 0.5f;

    /// <summary>The world height from which the tile comes into place.</summary>
    public float AppearanceYOffset = 25f;

    /// <summary>The fraction of the way covered, over the time 0..1; an even pace when unset.</summary>
    public Curve? DistanceCovered;

    /// <summary>The factor on the rest scale, over the time 0..1; 1 when unset.</summary>
    public Curve? Scale;

    /// <summary>
    /// Plays <see cref="AppearanceClip"/> on the tile's own clip player instead of following the curves.
    /// </summary>
    public bool UseAnimationClip;

    /// <summary>Seconds after which the clip is stopped and the tile put in its place.</summary>
    public float ForceFinishTime = 0.5f;

    public Clip? AppearanceClip;

    private bool isAnimating;

    public void UnlockTile()
    {
        if (UseAnimationClip)
            SetHeight(defaultYPos);

        isUnlocked = true;
        StartTask(AnimUnlocking());
        MyFacebook.Instance.LogEvent(GPGevent.tile_purchase);
    }

    private IEnumerator<Wait> AnimUnlocking()
    {
        var restPosition = Transform.Position.WithY(defaultYPos);
        if (!IsVisibleAtStart)
        {
            isAnimating = true;
            if (UseAnimationClip)
                PlayClip();

            foreach (var time in Tween.OverAtLeastAFrame(UseAnimationClip ? ForceFinishTime : AnimTime))
            {
                if (!UseAnimationClip)
                    FollowCurves(restPosition, time);
                yield return Wait.Frame;
            }
        }

        FinishAppearance(restPosition);
    }

    private void PlayClip()
    {
        if (Owner.Get<ClipPlayer>() is not { } clipPlayer)
            DevConsole.Error($"tile {Owner.Name} have animations on and no animation component!", this);
        else if (AppearanceClip is not null)
            clipPlayer.Play(AppearanceClip.Name);
    }

    private void FollowCurves(Vector3 restPosition, float time)
    {
        // A curve may overshoot to make the tile bounce, so the blend is not held to 0..1.
        var height = float.Lerp(AppearanceYOffset, defaultYPos, DistanceCovered?.Sample(time) ?? time);
        Transform.LocalScale = defaultScale * (Scale?.Sample(time) ?? 1f);
        Transform.Position = restPosition.WithY(height);
    }

    private void FinishAppearance(Vector3 restPosition)
    {
        if (UseAnimationClip)
            Owner.Get<ClipPlayer>()?.Stop();

        Transform.Position = restPosition;
        isAnimating = false;
        SetImmediateVisibility(true);
        TriggerEvent(EventTypes.TileUnlockingFinished, "");
    }
}
