/// <summary>A node of the path finder's search, which knows the nodes that can be reached in one hop.</summary>
public sealed class PathFindingPoint : Component
{
    private List<PathFindingPoint>? availableMovements;

    public IReadOnlyList<PathFindingPoint> AvailableMovements =>
        availableMovements ?? (IReadOnlyList<PathFindingPoint>)[];

    /// <summary>Tells a node that was never initialised from a dead end.</summary>
    internal bool HasMovementList => availableMovements is not null;

    public void InitAvailableMovements(IEnumerable<PathFindingPoint> pathFindingPoints) =>
        availableMovements = [.. pathFindingPoints];

    public void DrawPathToAvailableMovements()
    {
        foreach (var neighbour in AvailableMovements.Where(Liveness.IsAlive))
            DebugLines.Draw(Transform.Position, neighbour.Transform.Position, Color.Red);
    }
}
