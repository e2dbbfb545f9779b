namespace Vaulters.Content.Products;

/// <summary>The variants that have scenes of their own, and so can be started.</summary>
public static class ProductCatalogue
{
    private static readonly Dictionary<MultiProjectTypeEnum, Action> Products = new()
    {
        [MultiProjectTypeEnum.Fir] = FirProduct.Register,
        [MultiProjectTypeEnum.Ilex] = IlexProduct.Register,
        [MultiProjectTypeEnum.Olive] = OliveProduct.Register,
        [MultiProjectTypeEnum.Kapok] = KapokProduct.Register,
        [MultiProjectTypeEnum.Alder] = Alder.Register,

        // The ramp-jump siblings, which share Olive's "Main".
        [MultiProjectTypeEnum.Maple] = Maple.Product.Register,
        [MultiProjectTypeEnum.Birch] = Birch.Product.Register,
        [MultiProjectTypeEnum.Damson] = Damson.Product.Register,
        [MultiProjectTypeEnum.Cedar] = Cedar.Product.Register,
        [MultiProjectTypeEnum.Hazel] = Hazel.Product.Register,
        [MultiProjectTypeEnum.Juniper] = Juniper.Product.Register,
        [MultiProjectTypeEnum.Nutmeg] = Nutmeg.Product.Register,

        // The flying heroes, which share it too.
        [MultiProjectTypeEnum.Elm] = Elm.Product.Register,
        [MultiProjectTypeEnum.Ginkgo] = Ginkgo.Product.Register,
        [MultiProjectTypeEnum.Larch] = Larch.Product.Register,
    };

    public static IReadOnlyCollection<MultiProjectTypeEnum> Variants => Products.Keys;

    /// <summary>Makes a variant's scenes and resources known by name.</summary>
    public static void Register(MultiProjectTypeEnum variant) => Products[variant]();

    /// <summary>Every product tells the version of the build it ships in, the one the store shows.</summary>
    internal static void RegisterVersion() =>
        Resources.Register(VersionInfo.configPath, () => new VersionInfo { versionString = App.Version, bundleVersionCode = "1" });
}
