/*
 * Holds entities until game time reaches their due time; the game frame drains it near its end, so
 * it destroys nothing while the run is paused.
 */
namespace Pierside.Engine;

/// <summary>What is waiting to be destroyed, earliest first.</summary>
internal sealed class DestructionQueue
{
    /// <summary>
    /// PriorityQueue does not keep equal priorities in order, so the arrival number breaks ties:
    /// (5.0, 0) leaves before (5.0, 1).
    /// </summary>
    private readonly PriorityQueue<Entity, (double Due, long Arrival)> waiting = new();
    private long arrivals;

    public void Add(Entity entity, float delay) =>
        waiting.Enqueue(entity, (Clock.Deadline(Clock.ExactGameTime, delay), arrivals++));

    public void DestroyDue()
    {
        while (waiting.TryPeek(out var entity, out var when) && when.Due <= Clock.ExactGameTime)
        {
            // Taken out first, as destroying it may queue more, which this same loop destroys if
            // already due.
            waiting.Dequeue();
            Guard.Run(entity, static entity => entity.DestroyNow());
        }
    }
}
