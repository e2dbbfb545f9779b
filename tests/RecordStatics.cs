using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.Sdk;

[assembly: RecordStatics]

namespace Vaulters.TestSupport;

/// <summary>
/// Compiled into every test assembly: records the statics before a test can touch them, and restores them after a plain test,
/// as an <see cref="EngineTest"/> does for itself.
/// </summary>
internal sealed class RecordStatics : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        if (!typeof(EngineTest).IsAssignableFrom(methodUnderTest.ReflectedType))
            StaticState.Restore();
    }

    [ModuleInitializer]
    internal static void AtLoad() => StaticState.Record();
}
