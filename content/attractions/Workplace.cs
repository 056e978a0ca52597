namespace Pierside.Content;

/// <summary>Where on its site a piece of work happens.</summary>
/// <param name="Focus">What the player faces, and where sparks and rewards come from.</param>
/// <param name="PlayerAt">The marked spot on the deck.</param>
/// <param name="SignAt">The foot of the attention and progress signs.</param>
internal readonly record struct Workplace(Vector3 Focus, Vector3 PlayerAt, Vector3 SignAt);
