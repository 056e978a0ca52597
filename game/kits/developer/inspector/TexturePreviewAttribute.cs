/// <summary>Has an inspector show the picture of a texture.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TexturePreviewAttribute : Attribute;
