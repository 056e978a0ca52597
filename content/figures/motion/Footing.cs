namespace Pierside.Content;

/// <summary>How far a foot is from where it stands at ease, and the degrees by which its toes point down.</summary>
internal readonly record struct Footing(float Out, float Up, float Ahead, float Tip = 0f);
