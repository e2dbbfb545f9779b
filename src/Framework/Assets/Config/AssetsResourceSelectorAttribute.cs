namespace Tavrel.Assets.Selectors;

/// <summary>Tells an authoring tool that a field holds the identifier of a declared resource.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetsResourceSelectorAttribute : Attribute
{
    public string Path => "CoreAssets/resources";

    public string FieldName => "identifier";
}
