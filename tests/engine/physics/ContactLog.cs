namespace Pierside.Tests;

/// <summary>Writes down the contacts of its object, and may act on them.</summary>
internal sealed class ContactLog : Component
{
    private readonly List<string> lines = [];

    public Action<Collider>? Entered { get; set; }

    public Action<Collision>? Collided { get; set; }

    /// <summary>What has happened since the last call.</summary>
    public string Take()
    {
        var text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        lines.Add($"enter {other.Owner.Name}");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => lines.Add($"stay {other.Owner.Name}");

    protected override void OnTriggerExit(Collider other) => lines.Add($"exit {other.Owner.Name}");

    protected override void OnCollision(Collision collision)
    {
        lines.Add($"hit {collision.Other.Owner.Name}");
        Collided?.Invoke(collision);
    }
}
