using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pierside.Benchmarks;

/// <summary>What one state of the preferences file holds: its keys, the player's money and the tiles bought.</summary>
internal sealed record SavedProgress(IReadOnlySet<string> Keys, int Money, IReadOnlyList<string> Unlocked)
{
    /// <summary>Null for text that is not a whole store.</summary>
    public static SavedProgress? Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonObject { } root
                || root["ints"] is not JsonObject ints
                || root["floats"] is not JsonObject floats
                || root["texts"] is not JsonObject texts)
            {
                return null;
            }

            var keys = ints.Concat(floats).Concat(texts).Select(entry => entry.Key).ToHashSet();
            var unlocked = ((string?)texts["unlocked"] ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
            return new SavedProgress(keys, (int?)ints["money"] ?? 0, unlocked);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The money with the price of every tile bought: earnings make it grow, and nothing shrinks it.</summary>
    public long Worth(IReadOnlyDictionary<string, int> prices) =>
        Money + Unlocked.Sum(id => (long)prices.GetValueOrDefault(id));
}
