namespace Morvane.Assets;

/// <summary>An asset that the configuration names, in one form or in several.</summary>
public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>Counts only while there are no <see cref="variants"/>.</summary>
    public AssetsResourceVariant defaultVariant = new();

    public List<AssetsResourceVariant> variants = [];

    public string Identifier => identifier;

    public bool HasVariants => variants.Count > 0;

    public IReadOnlyList<AssetsResourceVariant> Variants => variants;

    /// <summary>The only variant, or the first that is among the service's default variants.</summary>
    public AssetsResourceVariant GetVariant() => !HasVariants
        ? defaultVariant
        : variants.Find(variant => Core.Assets?.GetDefaultVariants().Contains(variant.identifier) == true)
        ?? throw new ArgumentException(
            $"Resource with identifier \"{identifier}\" contains at least one variant. "
            + "None from default variants were found. Use GetVariant with variantName instead.");

    public AssetsResourceVariant GetVariant(string variantIdentifier) =>
        variants.Find(variant => variant.identifier == variantIdentifier)
        ?? throw new ArgumentException(
            $"Variant with identifier \"{variantIdentifier}\" does not exist in \"{identifier}\" resource.");

    public IReadOnlyList<AssetsResourceVariant> GetVariants() => HasVariants ? variants : [defaultVariant];
}
