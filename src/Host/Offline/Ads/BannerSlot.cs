/*
 * Opens a strip along with a loaded banner ad and closes it again, with the strip field itself
 * serving as the record of visibility.
 */
using Quarrow.Glimline;

namespace Vaulters.Host.Offline;

/// <summary>Shows and hides the placeholder banner.</summary>
public sealed class BannerSlot() : AdSlot(AdType.banner)
{
    private BannerStrip? strip;

    public bool IsVisible => strip is not null;

    public void SetVisible(bool visible)
    {
        // Without a loaded ad a request to show counts as one to hide, so it closes an open strip
        // or does nothing.
        if (IsVisible == (visible && IsLoaded))
            return;

        strip?.Close();
        strip = IsVisible ? null : BannerStrip.Open(PlaceholderCard.BuildBanner);
        Note(IsVisible ? "show" : "hide");
    }

    public void Unload()
    {
        SetVisible(false);
        IsLoaded = false;
    }
}
