namespace Pierside.Engine;

/// <summary>A named state of a graph: the clip that it plays, and how fast.</summary>
internal readonly record struct AnimatorState(string Name, Clip Clip, float Speed);
