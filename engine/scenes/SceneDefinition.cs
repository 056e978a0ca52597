namespace Pierside.Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Makes the scene's objects. Nothing wakes until it has returned.</param>
public sealed record SceneDefinition(string Name, Action Build);
