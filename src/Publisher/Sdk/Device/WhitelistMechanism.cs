namespace Quarrow.Glimline;

/// <summary>Tells which other apps the device has.</summary>
public sealed class WhitelistMechanism : Component
{
    public static WhitelistMechanism? Instance { get; set; }

    public bool IsAppInstalled(string packageName)
    {
        try
        {
            return Outside.Get<INativeUtilities>().IsAppInstalled(packageName);
        }
        catch (Exception)
        {
            // Systems answer a question about an unknown package with all manner of errors.
            return false;
        }
    }

    public bool IsSocialAppInstalled() => Outside.Find<ISocialSdk>()?.OwnApps.Any(IsAppInstalled) == true;
}
