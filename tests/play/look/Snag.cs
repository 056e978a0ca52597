namespace Pierside.Tests;

/// <summary>A stop that a player would not expect: at a body not seen within a step, or at nothing at all.</summary>
/// <param name="Blocker">What the walk check met; null where it met nothing that explains the stop.</param>
/// <param name="Thing">What the body belongs to: a site, a piece of furniture, or the body itself.</param>
/// <param name="IsDrawnNear">Whether something of the thing is drawn within the step, out of sight.</param>
public sealed record Snag(Walkway Way, Vector3 At, SceneObject? Blocker, SceneObject? Thing, bool IsDrawnNear)
{
    public override string ToString() =>
        $"Walking {Way}, the player stops at ({At.X:0.##}, {At.Z:0.##}) against {What}.";

    private string What => Blocker is null || Thing is null
        ? "nothing"
        : $"the {Blocker.Name} of {Look?.Mesh?.Name ?? Thing.Name} at ({Thing.Transform.Position.X:0.##}, "
            + $"{Thing.Transform.Position.Z:0.##}) on {Thing.GetAbove<LevelTile>()?.TileId ?? "no tile"}, "
            + (IsDrawnNear ? "drawn there out of the camera's sight" : "of which nothing is drawn there");

    private MeshRenderer? Look =>
        Thing?.FindChild("Model")?.GetBelow<MeshRenderer>() ?? Thing?.GetBelow<MeshRenderer>();
}
