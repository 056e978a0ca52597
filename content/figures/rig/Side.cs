namespace Pierside.Content;

/// <summary>One side of a figure, and the names of the bones there.</summary>
internal sealed record Side(string Name, float Sign)
{
    public static readonly Side Left = new("Left", -1f);
    public static readonly Side Right = new("Right", 1f);

    public string Thigh => Name + "Thigh";

    public string Shin => Name + "Shin";

    public string Foot => Name + "Foot";

    public string Arm => Name + "Arm";

    public string Forearm => Name + "Forearm";

    public string Hand => Name + "Hand";

    /// <summary>Takes a point on the right to this side, and back.</summary>
    public Vector3 Mirror(Vector3 point) => point with { X = point.X * Sign };
}
