/*
 * Reflects once over a component type and caches which callbacks it overrides, so that the frame
 * loop can skip the types that have no use for them. Component.AttachTo fetches the shared
 * instance through Of. FrameCallbacks then picks rosters and start order by it, and
 * Component.Refresh reads HearsTriggers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pierside.Engine;

/// <summary>
/// What a type of component asks of the frame loop, found once by looking at which callbacks it overrides.
/// </summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private readonly Type type;

    private ComponentKind(Type type)
    {
        this.type = type;
        StartOrder = type.GetCustomAttribute<StartOrderAttribute>()?.Order ?? 0;
        HasPhysicsStep = Overrides("OnPhysicsStep");
        HasFrame = Overrides("OnFrame");
        HasLateFrame = Overrides("OnLateFrame");
        HasAfterRender = Overrides("OnAfterRender");
        HearsTriggers = Overrides("OnTriggerEnter") || Overrides("OnTriggerStay") || Overrides("OnTriggerExit");
        // Reads the four flags set above, so it has to come after them. A type that overrides just
        // OnStart still needs the start queue, though it joins no roster.
        NeedsFrameLoop = Overrides("OnStart") || HasPhysicsStep || HasFrame || HasLateFrame || HasAfterRender;
    }

    public int StartOrder { get; }

    public bool HasPhysicsStep { get; }

    public bool HasFrame { get; }

    public bool HasLateFrame { get; }

    public bool HasAfterRender { get; }

    public bool HearsTriggers { get; }

    public bool NeedsFrameLoop { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>
    /// An inherited callback that nobody overrides is still declared by Component and does not
    /// count; a name without any match gives an empty array, and so false.
    /// </summary>
    private bool Overrides(string callback) =>
        type.GetMember(callback, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
