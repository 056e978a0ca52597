namespace Pierside.Engine;

/// <summary>The one form in which numbers, vectors and colours are keyed.</summary>
internal readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease);
