namespace Pierside.Engine;

/// <summary>
/// The states of an animator and the ways between them. A graph never changes: each building method returns a new one.
/// <para>
/// Ways from any state are tried before a state's own, and earlier ones outrank later ones: a later one cannot take the
/// animator out of a state whose bools still hold, nor out of a triggered state before its clip has played through.
/// </para>
/// </summary>
/// <example><code>
/// new AnimatorGraph(idle).OnTrigger("Wave", wave).While("IsWalking", walk);
///
/// new AnimatorGraph(hidden).State(show).State(hide).Bool("IsShow")
///     .FromAny("Show", when: "IsShow", fade: 0)
///     .Transition("Show", "Hide", unless: "IsShow")
///     .Transition("Hide", "Idle", atEnd: true);
/// </code></example>
public sealed class AnimatorGraph : Asset
{
    public const float DefaultFade = 0.15f;

    private const int MostParameters = 64;

    private string[] parameters = [];
    private AnimatorTransition[] fromAny = [];
    private AnimatorTransition[] transitions = [];

    /// <summary>Starts a graph with its default state, which is named like its clip unless a name is given.</summary>
    public AnimatorGraph(Clip defaultClip, string? name = null, float speed = 1f) =>
        States = [NewState(defaultClip, name, speed)];

    public IReadOnlyList<string> ParameterNames => parameters;

    /// <summary>The default state comes first.</summary>
    internal AnimatorState[] States { get; private set; }

    internal ulong Triggers { get; private set; }

    /// <summary>Adds a state, named like its clip unless a name is given.</summary>
    public AnimatorGraph State(Clip clip, string? name = null, float speed = 1f)
    {
        var state = NewState(clip, name, speed);
        return IndexOf(state.Name) < 0
            ? Changed(graph => graph.States = [.. States, state])
            : throw new ArgumentException($"There is already a state named \"{state.Name}\".", nameof(name));
    }

    public AnimatorGraph Bool(string name) => Parameter(name, isTrigger: false);

    /// <summary>Adds a parameter that stays on until a transition uses it.</summary>
    public AnimatorGraph Trigger(string name) => Parameter(name, isTrigger: true);

    /// <summary>
    /// Adds a way that is taken when one parameter is on, another is off and the clip has ended, as far as given.
    /// </summary>
    public AnimatorGraph Transition(
        string from, string to,
        string? when = null, string? unless = null, bool atEnd = false, float fade = DefaultFade)
    {
        var way = new AnimatorTransition(Require(from), Require(to), RequireBit(when), RequireBit(unless), atEnd, fade);
        return Changed(graph => graph.transitions = [.. transitions, way]);
    }

    /// <summary>Adds a way into a state from every other.</summary>
    public AnimatorGraph FromAny(string to, string? when = null, string? unless = null, float fade = DefaultFade)
    {
        var way = new AnimatorTransition(
            AnimatorTransition.AnyState, Require(to), RequireBit(when), RequireBit(unless), WaitsForEnd: false, fade);
        return Changed(graph => graph.fromAny = [.. fromAny, way]);
    }

    /// <summary>Adds a bool and a state of the same name, which plays for as long as the bool is on.</summary>
    public AnimatorGraph While(string name, Clip clip, float speed = 1f, float fade = DefaultFade) =>
        Bool(name).State(clip, name, speed)
            .FromAny(name, when: name, fade: fade)
            .Transition(name, States[0].Name, unless: name, fade: fade);

    /// <summary>
    /// Adds a trigger and a state of the same name, which plays through once when the trigger is set.
    /// </summary>
    public AnimatorGraph OnTrigger(string name, Clip clip, float speed = 1f, float fade = DefaultFade) =>
        Trigger(name).State(clip, name, speed)
            .FromAny(name, when: name, fade: fade)
            .Transition(name, States[0].Name, atEnd: true, fade: fade);

    internal int IndexOf(string stateName)
    {
        var index = States.Length - 1;
        while (index >= 0 && States[index].Name != stateName)
            index--;
        return index;
    }

    /// <summary>The parameter's bit, or none for an unknown name.</summary>
    internal ulong BitOf(string? name) => Array.IndexOf(parameters, name) is >= 0 and var index ? 1UL << index : 0;

    internal AnimatorTransition? FindWayOut(int state, ulong values, in Playhead playhead)
    {
        foreach (ref readonly var way in fromAny.AsSpan())
        {
            var isOpen = way.IsOpen(values, playhead.IsAtEnd);
            if (way.To != state && isOpen)
                return way;
            if (way.To == state && ((way.MustBeOn & Triggers) != 0 ? playhead.Progress < 1 : isOpen))
                break;
        }

        foreach (ref readonly var way in transitions.AsSpan())
        {
            if (way.From == state && way.IsOpen(values, playhead.IsAtEnd))
                return way;
        }

        return null;
    }

    private static AnimatorState NewState(Clip clip, string? name, float speed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(speed);
        return new AnimatorState(name ?? clip.Name, clip, speed);
    }

    private AnimatorGraph Parameter(string name, bool isTrigger)
    {
        if (BitOf(name) != 0)
            throw new ArgumentException($"There is already a parameter named \"{name}\".", nameof(name));
        if (parameters.Length == MostParameters)
            throw new InvalidOperationException($"A graph has room for {MostParameters} parameters.");

        var bit = isTrigger ? 1UL << parameters.Length : 0;
        return Changed(graph => (graph.parameters, graph.Triggers) = ([.. parameters, name], Triggers | bit));
    }

    private int Require(string state) => IndexOf(state) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no state named \"{state}\".", nameof(state));

    private ulong RequireBit(string? parameter) => parameter is null || BitOf(parameter) != 0
        ? BitOf(parameter)
        : throw new ArgumentException($"There is no parameter named \"{parameter}\".", nameof(parameter));

    private AnimatorGraph Changed(Action<AnimatorGraph> change)
    {
        var graph = (AnimatorGraph)MemberwiseClone();
        change(graph);
        return graph;
    }
}
