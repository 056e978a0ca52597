namespace Morvane.CrossPromo.Plumo;

/// <summary>The files that the server offers for one creative.</summary>
internal abstract class AssetCollection
{
    /// <summary>The URLs of the two files that this device needs.</summary>
    public abstract (string? Page, string? Content) Choose(PlumoConfigNode node);
}
