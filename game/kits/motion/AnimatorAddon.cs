/// <summary>Marks an animated object, and does nothing itself.</summary>
public sealed class AnimatorAddon : Component;
