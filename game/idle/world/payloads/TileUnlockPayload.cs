/// <summary>The text that asks for a tile at one of its signs: "lemonade^l3".</summary>
internal static class TileUnlockPayload
{
    public static string Write(string tileId, string lockId) => $"{tileId}^{lockId}";

    public static bool TryRead(string text, out ReadOnlySpan<char> tileId, out ReadOnlySpan<char> lockId)
    {
        var parts = new Payload(text, '^');
        tileId = parts[0];
        lockId = parts[1];
        return parts.Count >= 2;
    }
}
