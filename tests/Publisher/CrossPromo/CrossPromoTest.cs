using Tavrel.Config;
using Tavrel.CrossPromo;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Vaulters.Publisher.Tests.CrossPromo;

/// <summary>The cross-promotion service alone, against a real server.</summary>
public abstract class CrossPromoTest : ConfiguredTest
{
    protected static CrossPromoService Service => Core.GetService<CrossPromoService>()!;

    protected PromoServer Server { get; } = new();

    public override void Dispose()
    {
        GC.SuppressFinalize(this);

        // A request that is still on its way must not be retried into the next test.
        Core.Deinitialize();
        Server.Dispose();
        base.Dispose();
    }

    protected void Start(string patch = "{}") => StartOn(Server.Configuration, patch);

    /// <summary>Starts on packaged settings of the test's own.</summary>
    protected void StartOn(string configuration, string patch = "{}")
    {
        PackageConfig(configuration);
        ConfigTools.LoadConfig().Update(Json.GetPropertyTreeFromJson(patch));
        ReflectionUtility.CatalogueTypes(
            typeof(CrossPromoService).Assembly.GetTypes().Where(type => type.Namespace?.StartsWith("Tavrel.CrossPromo") == true));
        using var context = MainThread.Enter();
        Core.Start();
    }

    protected void RunUntilLogged(string part, int times = 1) => RunUntilAnswered(() => CountLogged(part) >= times);
}
