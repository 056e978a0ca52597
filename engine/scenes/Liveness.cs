using System.Diagnostics.CodeAnalysis;

namespace Pierside.Engine;

/// <summary>Lets a reference to something destroyed count as empty.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it is alive and null afterwards, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
