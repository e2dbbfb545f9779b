namespace Vaulters.Run;

/// <summary>Shows one of a level's variants, the one that the player has reached, and announces it.</summary>
public sealed class LevelVariants : SceneSingleton<LevelVariants>
{
    /// <summary>Its children are the variants, in order.</summary>
    public Transform variantParent = null!;
    /// <summary>The variants' objects, in order; only the one on show is active.</summary>
    public SceneObject[] variants = [];

    private int? variantCount;
    private int? currentVariant;

    /// <summary>Raised with the variant's index and the number of variants.</summary>
    public static event Action<int, int>? OnLevelVariantStart;

    public int VariantCount => variantCount ??= variantParent.Children.Count;

    /// <summary>The variant on show. It stays when a win moves the level list on.</summary>
    public int CurrentVariant =>
        currentVariant ??= Math.Max(Math.Min(LevelSelectController.Instance.CurrentVariantIndex, VariantCount - 1), 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        variants = [.. variantParent.Children.Select(child => child.Owner)];
        variantParent.ShowOnlyChild(CurrentVariant);
    }

    protected override void OnStart() => OnLevelVariantStart?.Invoke(CurrentVariant, VariantCount);
}
