namespace Tavrel.CrossPromo;

/// <summary>The settings that every unit has.</summary>
public class AdUnitConfiguration
{
    public const string DefaultPlacement = "default";

    public string defaultPlacementIdentifier = DefaultPlacement;

    /// <summary>How many prefetch passes each queue makes when its entries arrive.</summary>
    public int adsDownloadedInAdvance = 1;
}
