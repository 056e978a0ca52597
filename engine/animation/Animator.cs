namespace Pierside.Engine;

/// <summary>
/// Plays the states of a graph as its parameters direct. Names that the graph does not have are ignored.
/// <para>
/// The rest pose is taken, and the first pose shown, when the animator wakes, so its targets must be there by then.
/// When its object goes off it keeps its bools, drops its triggers, and goes back to the default state. Parameters set
/// and states played while it is off take effect when it comes on.
/// </para>
/// </summary>
public sealed class Animator : AnimationPlayer
{
    private ulong parameters;
    private int state;
    private bool hasEnteredState;

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    public IReadOnlyList<string> ParameterNames => Graph?.ParameterNames ?? [];

    /// <summary>The state that is playing or being faded into; empty without a graph.</summary>
    public string StateName => Graph?.States[state].Name ?? "";

    /// <summary>
    /// Seconds that one pass of the current state takes at a <see cref="AnimationPlayer.Speed"/> of 1.
    /// </summary>
    public float StateLength =>
        Graph?.States[state] is { } playing ? Maths.Divide(playing.Clip.Length, playing.Speed) : 0f;

    /// <summary>Passes of the current state played so far. It stops at 1 unless the clip loops.</summary>
    public float StateProgress => (float)Mixer.Current.Progress;

    /// <summary>Seconds into the current state. Setting it fades over to that moment and plays on from there.</summary>
    public float PlaybackTime
    {
        get => StateProgress * StateLength;
        set => Mixer.Seek(Maths.Divide(value, StateLength), AnimatorGraph.DefaultFade);
    }

    public bool GetBool(string? name) => (parameters & BitOf(name)) != 0;

    /// <summary>Works on a trigger too.</summary>
    public void SetBool(string? name, bool value) =>
        parameters = value ? parameters | BitOf(name) : parameters & ~BitOf(name);

    public void SetTrigger(string? name) => SetBool(name, true);

    public void ResetTrigger(string? name) => SetBool(name, false);

    /// <summary>Jumps to the beginning of a state and shows its first pose.</summary>
    public void Play(string stateName)
    {
        if (Graph?.IndexOf(stateName) is >= 0 and int index)
            JumpTo(index);
    }

    /// <summary>Blends over to the beginning of a state.</summary>
    public void FadeTo(string stateName, float seconds)
    {
        if (!hasEnteredState)
            Play(stateName);
        else if (Graph!.IndexOf(stateName) is >= 0 and var index)
            Enter(index, seconds);
    }

    /// <summary>
    /// Hands control to the graph. It never loses that, so the animator just plays on; a speed of 0 halts it.
    /// </summary>
    public void StopPlayback()
    {
    }

    /// <summary>
    /// Clears the parameters, jumps to the default state, and looks again for targets that were missing.
    /// </summary>
    public void Rebind()
    {
        parameters = 0;
        if (IsRunning)
        {
            Mixer.FindMissingTargets(Owner);
            BindStates();
        }

        JumpTo(0);
    }

    public override void Advance(float seconds)
    {
        if (!hasEnteredState)
            return;

        if (Graph!.FindWayOut(state, parameters, Mixer.Current) is { } way)
        {
            parameters &= ~(way.MustBeOn & Graph.Triggers);
            Enter(way.To, way.FadeSeconds);
        }

        Mixer.Advance(MathF.Max(0f, seconds) * Speed, Owner, IsUnseen);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (hasEnteredState)
            return;

        BindStates();
        JumpTo(state);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Owner.IsActiveInHierarchy)
            return;

        parameters &= ~(Graph?.Triggers ?? 0);
        JumpTo(0);
    }

    private ulong BitOf(string? name) => Graph?.BitOf(name) ?? 0;

    // All at once, so that a state entered late does not take a pose that the game has made since for its rest.
    private void BindStates()
    {
        foreach (var each in Graph?.States ?? [])
            Mixer.Bind(each.Clip, Owner);
    }

    private void JumpTo(int index)
    {
        hasEnteredState = IsRunning && Graph is not null;
        if (hasEnteredState)
        {
            Enter(index, fadeSeconds: 0f);
            Mixer.Show();
        }
        else
        {
            state = index;
            Mixer.Stop();
        }
    }

    private void Enter(int index, float fadeSeconds)
    {
        state = index;
        var (_, clip, speed) = Graph!.States[index];
        Mixer.Start(new Playhead(Mixer.Bind(clip, Owner), speed, clip.IsLooping), fadeSeconds);
    }
}
