using System.Globalization;
using System.Text.Json.Nodes;
using Calendar = Vaulters.Engine.Timing.Calendar;

namespace Quarrow.Glimline;

/// <summary>Adds up what the ads have earned, and sends a record of every impression to the maker's server.</summary>
public sealed partial class AdImpressionTracker : Component
{
    private const string LifetimeRevenueKey = "Glim_LIFETIME_REVENUE";
    private const string ServerVersion = "v1";
    private const string MediationField = "ad_mediation";

    private readonly double[] revenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];
    private int actualFloor;
    private double lifetimeRevenue;

    private static string Timestamp => new DateTimeOffset(Calendar.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    /// <summary>Picks up the revenue, and the records that the last launch could not send.</summary>
    public void Initialize()
    {
        lifetimeRevenue =
            double.TryParse(Preferences.GetString(LifetimeRevenueKey), NumberStyles.Any, CultureInfo.InvariantCulture, out var stored)
                ? Usable(stored)
                : 0;
        impressionList = DeserializeImpressions();
        StartSending();
    }

    public void TrackImpression(JsonObject? impressionDict, string adMediation, double? revenue)
    {
        if (impressionDict is null)
            return;

        AddRevenue(Usable(revenue ?? 0));
        var record = impressionDict.DeepClone().AsObject();
        record[MediationField] = adMediation;
        record["app_id"] = GlimSDK.GetAppId();
        record["attribution_id"] = Outside.Find<IAttributionSdk>()?.DeviceId ?? "";
        record["server_version"] = ServerVersion;
        record["event_timestamp"] = Timestamp;

        impressionList.Add(record);
        StoreImpressions();
        Preferences.Save();
        StartSending();
    }

    /// <summary>A revenue that is no number would swallow every later one, and no floor would be passed again: it counts as none.</summary>
    private static double Usable(double revenue) => double.IsFinite(revenue) ? revenue : 0;

    private void AddRevenue(double revenue)
    {
        lifetimeRevenue += revenue;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        while (actualFloor < revenueFloors.Length && lifetimeRevenue > revenueFloors[actualFloor])
        {
            var floor = revenueFloors[actualFloor++].ToString(CultureInfo.InvariantCulture).Replace('.', '_');
            FirebaseBinding.LogEventOnce($"ad_revenue_over_{floor}");
        }

        Preferences.SetString(LifetimeRevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }
}
