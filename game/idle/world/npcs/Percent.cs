/// <summary>The draw that the customers' chances, given in percent, are compared with.</summary>
internal static class Percent
{
    /// <summary>0..99, from the shared generator.</summary>
    public static int Draw() => Rng.Shared.Int(0, 100);
}
