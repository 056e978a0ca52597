namespace Morvane.CrossPromo.Plumo;

/// <summary>The files that the server offers for one creative.</summary>
public abstract class AssetCollection
{
    /// <summary>The URLs of the two files that this device needs.</summary>
    internal abstract (string? Page, string? Content) Choose(PlumoConfigNode node);
}
