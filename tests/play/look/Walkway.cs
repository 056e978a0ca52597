namespace Pierside.Tests;

/// <summary>A straight walk of the <see cref="SnagWalk"/>, which ends where it leaves its square or stops.</summary>
public sealed record Walkway(string Name, Vector3 Start, Vector3 Heading, Bounds Within)
{
    public bool Holds(Vector3 point) => Within.Contains(Bounds.Around(point, default));
}
