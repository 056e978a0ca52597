namespace Pierside.Content;

/// <summary>A piece of work for the player, and its pay.</summary>
/// <param name="Seconds">How long it takes.</param>
/// <param name="Money">At least 1, or nothing is seen to fly to the player.</param>
/// <param name="Rest">Seconds until it can be done again. A repair has none: it waits for the next breakdown.</param>
internal sealed record Job(float Seconds, int Money, int Stars = 0, float Rest = 0f);
