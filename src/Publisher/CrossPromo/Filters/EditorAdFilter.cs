namespace Tavrel.CrossPromo;

/// <summary>Lets everything through, for authoring tools.</summary>
public sealed class EditorAdFilter : IAdFilter
{
    public bool CanShowAd(AdFilterArgs args) => true;
}
