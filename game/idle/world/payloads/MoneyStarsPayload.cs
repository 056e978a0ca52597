/// <summary>The text of an award, or of the player's new totals: "120/3" is 120 money and 3 stars.</summary>
public static class MoneyStarsPayload
{
    /// <param name="isImmediate">Tells the counters to jump to the totals instead of rolling.</param>
    public static string Write(int money, int stars, bool isImmediate = false) =>
        $"{money}/{stars}{(isImmediate ? "/i" : "")}";

    /// <summary>A number that cannot be read counts as 0.</summary>
    public static (int Money, int Stars)? Read(string text) =>
        new Payload(text, '/') is { Count: >= 2 } parts ? (parts.Int(0) ?? 0, parts.Int(1) ?? 0) : null;
}
