/// <summary>Marks a camera's object for post-processing, of which the game has none.</summary>
public sealed class MaliPostProcessing : Component;
