namespace Pierside.Content;

/// <summary>A machine that customers use.</summary>
/// <param name="UseSeconds">How long a customer stays.</param>
/// <param name="Help">Cheering on a slow customer, which pays no stars; null where nobody is slow.</param>
internal sealed record Amusement(float UseSeconds, Job Repair, Job? Help = null);
