namespace Pierside.Engine;

/// <summary>The ready-made shapes, each centred on its origin.</summary>
public enum PrimitiveType
{
    /// <summary>1 across.</summary>
    Sphere,

    /// <summary>1 across and 2 high.</summary>
    Capsule,

    /// <summary>1 across and 2 high.</summary>
    Cylinder,

    /// <summary>1 each way.</summary>
    Cube,

    /// <summary>10 by 10, level, seen from above.</summary>
    Plane,
}
