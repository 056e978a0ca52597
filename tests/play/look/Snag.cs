namespace Pierside.Tests;

/// <summary>A stop that a player would not expect: at a prop in a lane, or at a footprint with nothing drawn near.</summary>
/// <param name="Blocker">What the walk check met; null where it met nothing that explains the stop.</param>
public sealed record Snag(Walkway Way, Vector3 At, SceneObject? Blocker)
{
    public override string ToString() =>
        $"Walking {Way.Name} toward {Way.Heading}, the player stops at {At} against {What}.";

    private string What => Blocker is null
        ? "nothing"
        : $"{Look?.Mesh?.Name ?? "something"} at {Blocker.Transform.Position} ({Blocker})";

    private MeshRenderer? Look => Blocker?.Parent?.FindChild("Model")?.GetBelow<MeshRenderer>()
        ?? Blocker?.GetAbove<MeshRenderer>();
}
