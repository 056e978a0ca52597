namespace Pierside.Content;

/// <summary>
/// How panels come and go. A hidden panel is transparent, not switched off, because the rules look at whether its
/// buttons are active; only a child named <see cref="Live"/> is switched off. A panel's looping movement belongs to its
/// shown state, so a hidden one stands still.
/// </summary>
internal static class PanelMotion
{
    public const string IsShow = nameof(IsShow);

    public const string Idle = nameof(Idle);
    public const string Show = nameof(Show);
    public const string Shown = nameof(Shown);
    public const string Hide = nameof(Hide);

    /// <summary>The name of the child that pops in.</summary>
    public const string Body = nameof(Body);

    /// <summary>The name of the child that keeps clicks from a panel while it moves.</summary>
    public const string Shield = nameof(Shield);

    /// <summary>The name of the child whose components are to rest while the panel is hidden.</summary>
    public const string Live = nameof(Live);

    public const float PopInSeconds = 0.3f;

    public static readonly Clip Hidden = Clip.Pose(Idle).Opacity(Clip.Self, (0f, 0f)).Active(Live, (0f, false));

    public static readonly Clip FadeIn = Clip.Once(Show, PopInSeconds).Opacity(Clip.Self, (0f, 0.01f), (0.4f, 1f));

    public static readonly Clip PopIn =
        FadeIn.Scale(Body, (0f, 0.6f), (1f, 1f, Ease.Overshoot)).Active(Shield, (0f, true), (1f, false));

    public static readonly Clip PopOut = Clip.Once(Hide, 0.14f)
        .Opacity(Clip.Self, (0f, 1f), (1f, 0f, Ease.In))
        .Scale(Body, (0f, 1f), (1f, 0.85f, Ease.In))
        .Active(Shield, (0f, true));

    /// <param name="shown">What goes on for as long as the panel is shown.</param>
    /// <param name="addWays">Adds ways between states that outrank the usual ones.</param>
    public static AnimatorGraph Graph(
        Clip show, Clip? shown = null, Func<AnimatorGraph, AnimatorGraph>? addWays = null)
    {
        var states = new AnimatorGraph(Hidden)
            .State(show, Show).State(shown ?? Clip.Pose(Shown), Shown).State(PopOut).Bool(IsShow);
        return (addWays?.Invoke(states) ?? states)
            .Transition(Idle, Show, when: IsShow, fade: 0f)
            .Transition(Show, Hide, unless: IsShow, fade: 0f)
            .Transition(Show, Shown, atEnd: true)
            .Transition(Shown, Hide, unless: IsShow, fade: 0f)
            .Transition(Hide, Show, when: IsShow, fade: 0f)
            .Transition(Hide, Idle, atEnd: true, fade: 0f);
    }

    /// <summary>Adds a panel as large as its parent, hidden at first. Answers its first child, to be filled.</summary>
    public static SceneObject AddScreen(this SceneObject parent, string name, AnimatorGraph graph)
    {
        var panel = parent.AddRect(name, Place.Fill());
        panel.Add<OpacityGroup>();
        panel.Add(new Animator { Graph = graph });
        return panel.AddRect("Content", Place.Fill());
    }
}
