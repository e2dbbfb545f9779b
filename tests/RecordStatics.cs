using System.Runtime.CompilerServices;

namespace Vaulters.TestSupport;

/// <summary>Compiled into every test assembly, so that the statics are recorded before a test can touch them.</summary>
internal static class RecordStatics
{
    [ModuleInitializer]
    internal static void AtLoad() => StaticState.Record();
}
