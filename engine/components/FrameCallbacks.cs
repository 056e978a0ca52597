/*
 * Keeps a start queue and one roster for each frame callback, and runs them on request. A
 * component waits in the queue until RunStarts calls its Start, which in turn calls Join to enter
 * the rosters its kind asks for. Leave takes it out when it stops running, and a later enabling
 * joins it directly, without the queue.
 */
namespace Pierside.Engine;

/// <summary>The running components that want each of the frame's callbacks, and those still waiting to start.</summary>
internal sealed class FrameCallbacks
{
    private readonly PriorityQueue<Component, (int Order, long Arrival)> awaitingStart = new();
    private readonly Roster<Component> physicsStep = new();
    private readonly Roster<Component> frame = new();
    private readonly Roster<Component> lateFrame = new();
    private readonly Roster<Component> afterRender = new();
    private long arrivals;

    /// <summary>
    /// PriorityQueue does not keep equal priorities in order, so the arrival number breaks ties.
    /// Orders 0, 0 and -5, queued in that sequence, start as third, first, second.
    /// </summary>
    public void AwaitStart(Component component) =>
        awaitingStart.Enqueue(component, (component.Kind.StartOrder, arrivals++));

    public void Join(Component component) => Update(component, static (roster, member) => roster.Add(member));

    public void Leave(Component component) => Update(component, static (roster, member) => roster.Remove(member));

    public void RunStarts()
    {
        // Asks the queue anew each time, so a component that is queued by another's OnStart also
        // starts in this pass.
        while (awaitingStart.TryDequeue(out var component, out _))
            component.Start();
    }

    public void RunPhysicsStep() => Run<PhysicsStep>(physicsStep);

    public void RunFrame() => Run<Frame>(frame);

    public void RunLateFrame() => Run<LateFrame>(lateFrame);

    public void RunAfterRender() => Run<AfterRender>(afterRender);

    private void Run<TCallback>(Roster<Component> roster) where TCallback : struct, IVisitor<Component>
    {
        // Starts come before the roster fixes the end of its round, so a component that starts
        // here already gets the callback that follows.
        RunStarts();
        roster.Visit(default(TCallback));
    }

    /// <summary>
    /// Join and Leave share this choice of rosters. Kind does not change after attaching, so Leave
    /// reaches the same rosters that Join filled; removing a component that never started does
    /// nothing.
    /// </summary>
    private void Update(Component component, Action<Roster<Component>, Component> change)
    {
        var kind = component.Kind;
        if (kind.HasPhysicsStep)
            change(physicsStep, component);
        if (kind.HasFrame)
            change(frame, component);
        if (kind.HasLateFrame)
            change(lateFrame, component);
        if (kind.HasAfterRender)
            change(afterRender, component);
    }

    private readonly struct PhysicsStep : IVisitor<Component>
    {
        public void Visit(Component member) => member.RunPhysicsStep();
    }

    private readonly struct Frame : IVisitor<Component>
    {
        public void Visit(Component member) => member.RunFrame();
    }

    private readonly struct LateFrame : IVisitor<Component>
    {
        public void Visit(Component member) => member.RunLateFrame();
    }

    private readonly struct AfterRender : IVisitor<Component>
    {
        public void Visit(Component member) => member.RunAfterRender();
    }
}
