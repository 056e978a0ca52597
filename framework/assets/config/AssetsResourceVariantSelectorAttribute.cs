namespace Morvane.Assets;

/// <summary>Marks a field that holds a variant's identifier. The editing tool finds the choices for itself.</summary>
public sealed class AssetsResourceVariantSelectorAttribute : SelectorAttribute;
