using Tavrel.Utility;
using Vaulters.Host.Offline;

namespace Vaulters.Host;

/// <summary>Starts what the game's scenes expect to find running: the outside services' stand-ins, and the framework above them.</summary>
public static class Services
{
    public static void Start()
    {
        OfflineServices.Install();

        // Only these assemblies can supply services, or be named in the configuration.
        ReflectionUtility.CatalogueAssemblies("Vaulters.Publisher", "Vaulters.Host");
        Core.Start();

        // The settings may ask the product to start the framework by hand; this one has no later moment to do it in.
        Core.Initialize();
    }
}
