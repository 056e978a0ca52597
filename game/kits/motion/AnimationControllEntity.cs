/// <summary>Has a <see cref="ClipPlayer"/> play an idle clip once, and then the loop that is paired with it.</summary>
public sealed class AnimationControllEntity : Component
{
    /// <summary>The share of the game time by which a delay that is on time can seem early through rounding.</summary>
    private const float ClockRounding = 1e-6f;

    public bool isPlayOnAwakeFirstAnimation;

    /// <summary>Paired with <see cref="loopClip"/> by index. Either half of a pair may be missing.</summary>
    [InspectorHeading("Animations to play")] public List<Clip?> idleClip = [];

    public List<Clip?> loopClip = [];
    public bool isFading;
    public float fadeTime = 0.1f;

    [InspectorHeading("Anim Test Id")] public int testId;

    private ClipPlayer animationComponent = null!;

    /// <summary>The game time at which the current idle clip ends.</summary>
    private float animationTime;

    [NotCopied] private SceneTask? idleEnd;
    [NotCopied] private SceneTask? fadeEnd;

    public void RunAnim(int id)
    {
        var (idle, loop) = (idleClip.ElementAtOrDefault(id), loopClip.ElementAtOrDefault(id));
        Dispose();
        Offer(idle);
        Offer(loop);

        var idleTime = idle is null ? 0f : idle.Length - (isFading ? fadeTime : 0f);
        animationTime = Clock.GameTime + idleTime;
        animationComponent.Stop();
        if (idle is not null)
        {
            animationComponent.DefaultClip = idle;
            animationComponent.Play();
        }

        idleEnd = CoroutineActions.ExecuteAction(idleTime, () => EndIdle(idle, loop, idleTime));
        animationComponent.Loops = true;
    }

    [InspectorButton]
    public void RunAnimTest() => RunAnim(testId);

    /// <summary>Cancels the change to the loop; what is playing plays on.</summary>
    public void Dispose()
    {
        CoroutineActions.Stop(idleEnd);
        CoroutineActions.Stop(fadeEnd);
    }

    protected override void OnWake()
    {
        animationComponent = Owner.GetOrAdd<ClipPlayer>();
        if (isPlayOnAwakeFirstAnimation)
            RunAnim(0);
    }

    // The delays run on the scene's host, and would outlive this object.
    protected override void OnDestroy() => Dispose();

    private void Offer(Clip? clip)
    {
        if (clip is not null && !animationComponent.Clips.Exists(known => known.Name == clip.Name))
            animationComponent.Clips.Add(clip);
    }

    private void EndIdle(Clip? idle, Clip? loop, float idleTime)
    {
        if (Clock.GameTime < animationTime * (1f - ClockRounding))
            return;

        // Before the seek: in a clip that still loops, the end is the start of another pass.
        if (loop is null)
            animationComponent.Loops = false;
        if (idle is not null)
            animationComponent.Time = idleTime;
        if (loop is null)
            return;

        animationComponent.CrossFade(loop.Name, isFading ? fadeTime : 0f);
        if (isFading)
            fadeEnd = CoroutineActions.ExecuteAction(fadeTime - Clock.FrameTime, () => EndFade(idle, loop));
    }

    private void EndFade(Clip? idle, Clip loop)
    {
        if (idle is not null)
        {
            animationComponent.Play(idle.Name);
            animationComponent.Progress = 1f;
        }

        animationComponent.Play(loop.Name);
        animationComponent.Time = fadeTime;
    }
}
