namespace Tavrel.Assets.Selectors;

/// <summary>Tells an authoring tool that a field holds the identifier of a variant.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceVariantSelectorAttribute : Attribute
{
    /// <summary>The choices, which the tool fills in.</summary>
    public List<string> Elements => field ??= [];
}
