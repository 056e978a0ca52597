namespace Pierside.Engine;

/// <summary>Plays one of its clips at a time, by name. A clip's rest pose is taken when it is first played.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    public List<Clip> Clips { get; init; } = [];

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>Plays the default clip whenever the object comes on.</summary>
    public bool PlaysOnWake { get; set; } = true;

    /// <summary>
    /// Makes every clip loop, or none, the one that is playing included. Null leaves it to each clip.
    /// </summary>
    public bool? Loops
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                Mixer.SetLooping(value ?? CurrentClip!.IsLooping);
        }
    }

    /// <summary>The clip last played, until <see cref="Stop"/>.</summary>
    public Clip? CurrentClip => Mixer.Current.Bound?.Clip;

    public bool IsPlaying => CurrentClip is not null && !Mixer.Current.IsFinished;

    /// <summary>Passes of the current clip played so far. Setting it jumps there and shows the pose.</summary>
    public float Progress
    {
        get => (float)Mixer.Current.Progress;
        set
        {
            Mixer.Seek(value, fadeSeconds: 0f);
            Mixer.Show();
        }
    }

    /// <summary><see cref="Progress"/> in seconds.</summary>
    public float Time
    {
        get => Progress * (CurrentClip?.Length ?? 0f);
        set => Progress = Maths.Divide(value, CurrentClip?.Length ?? 0f);
    }

    public Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return DefaultClip?.Name == name ? DefaultClip : null;
    }

    public void Play() => Start(DefaultClip, 0f);

    /// <summary>Starts a clip from its beginning and shows its first pose. An unknown name gives a warning.</summary>
    public void Play(string clipName) => CrossFade(clipName, 0f);

    public void CrossFade(string clipName, float seconds)
    {
        var clip = FindClip(clipName);
        if (clip is null)
            DevConsole.Warning($"There is no clip named \"{clipName}\".", this);
        Start(clip, seconds);
    }

    /// <summary>Leaves the objects as they stand.</summary>
    public void Stop() => Mixer.Stop();

    public override void Advance(float seconds) => Mixer.Advance(MathF.Max(0f, seconds) * Speed, Owner, IsUnseen);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnWake && CurrentClip is null)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.IsActiveInHierarchy)
            Stop();
    }

    private void Start(Clip? clip, float fadeSeconds)
    {
        if (clip is null)
            return;

        Mixer.Start(new Playhead(Mixer.Bind(clip, Owner), 1f, Loops ?? clip.IsLooping), fadeSeconds);
        Mixer.Show();
    }
}
