namespace Tavrel.Assets.Config;

/// <summary>A named thing to download, in one variant or several.</summary>
public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>Used when no variants are listed.</summary>
    public AssetsResourceVariant defaultVariant = new();
    public List<AssetsResourceVariant> variants = [];

    public bool HasVariants => variants.Count > 0;

    public IEnumerable<AssetsResourceVariant> GetVariants() => HasVariants ? variants : defaultVariant.Yield();

    /// <summary>The first listed variant that the asset service names as a default.</summary>
    public AssetsResourceVariant GetVariant() => !HasVariants
        ? defaultVariant
        : variants.Find(variant => Core.Assets.GetDefaultVariants().Contains(variant.identifier)) ?? throw new ArgumentException(
            $"Resource with identifier \"{identifier}\" contains at least one variant. " +
            "None from default variants were found. Use GetVariant with variantName instead.");

    public AssetsResourceVariant GetVariant(string variantIdentifier) => variants.Find(variant => variant.identifier == variantIdentifier)
        ?? throw new ArgumentException($"Variant with identifier \"{variantIdentifier}\" does not exist in \"{identifier}\" resource.");
}
