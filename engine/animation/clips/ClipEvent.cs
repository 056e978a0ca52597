namespace Pierside.Engine;

/// <summary>A message that a clip sends to the object that plays it, at a fraction of its length.</summary>
internal readonly record struct ClipEvent(float Time, string MethodName, string? Argument);
