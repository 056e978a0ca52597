namespace Pierside.Engine;

/// <summary>One property of one object over the length of a clip.</summary>
internal sealed class Track(string target, AnimatedProperty property, Spline values, bool isRelative)
{
    private readonly string[] path = target.Split('/', StringSplitOptions.RemoveEmptyEntries);

    public AnimatedProperty Property => property;

    public bool IsConstant => values.IsConstant;

    public SceneObject? FindTarget(SceneObject root)
    {
        var found = root;
        for (var i = 0; i < path.Length && found is not null; i++)
            found = FindBelow(found, path[i]);
        return found;
    }

    /// <summary>What this track makes of a value. Rotations come and go as quaternions.</summary>
    /// <param name="nextKey">Where the keys were last read, kept by the caller from one call to the next.</param>
    public Vector4 Apply(Vector4 value, float time, ref int nextKey)
    {
        var keyed = values.Sample(time, ref nextKey);
        if (property == AnimatedProperty.Rotation)
        {
            var turn = Rotations.FromEuler(keyed.AsVector3());
            return (isRelative ? value.AsQuaternion() * turn : turn).AsVector4();
        }

        return !isRelative ? keyed : property == AnimatedProperty.Scale ? value * keyed : value + keyed;
    }

    private static SceneObject? FindBelow(SceneObject parent, string name)
    {
        var found = parent.FindChild(name);
        for (var i = 0; i < parent.ChildSpan.Length && found is null; i++)
            found = FindBelow(parent.ChildSpan[i], name);
        return found;
    }
}
