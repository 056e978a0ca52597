namespace Pierside.Content;

/// <summary>What a stall's pool gathers.</summary>
/// <param name="Holds">The most that can lie uncollected.</param>
/// <param name="PerCustomer">The least and the most that a customer pays.</param>
/// <param name="PerSecond">What comes in without any customer.</param>
internal sealed record Takings(int Holds, (int Least, int Most) PerCustomer, float PerSecond = 0f);
