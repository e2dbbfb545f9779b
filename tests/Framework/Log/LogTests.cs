/*
 * Checks which log messages pass the configured filters. Speak sends one message of each kind,
 * every one a single letter, and Shown gathers the letters that got through, so a filter's effect
 * reads as a short string such as "w e". The other tests cover a filter patched at run time and
 * logging while the logger itself is still being created.
 */
using System.Runtime.CompilerServices;
using Tavrel.Config;
using Tavrel.FilteredLogger;

namespace Tavrel.Tests;

public sealed class LogTests : ConfiguredTest
{
    /// <summary>
    /// Keeping only one-letter messages leaves out whatever the framework logs by itself.
    /// </summary>
    private string Shown => string.Join(' ', Logged.Select(entry => entry.Message).Where(message => message.Length == 1));

    /// <summary>
    /// The type filter is a set of bits: 2 lets warnings through, 4 errors and 6 both. Categories
    /// match whole name segments, so Tavrel.Test does not cover Tavrel.Tests. A category for the
    /// method overrides one for its namespace, and a custom category overrides a grouped one.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "i w e p")]
    [InlineData("""{"releaseBuildFilterSettings":{"typeFilter":4}}""", "e")]
    [InlineData("""{"releaseBuildFilterSettings":{"outputType":"Tavrel.Semaphore"}}""", "i w e p")]
    [InlineData("""{"customCategories":[{"category":"Tavrel.Tests","logTypeFilter":6}]}""", "w e")]
    [InlineData("""{"customCategories":[{"category":"Tavrel.Test","logTypeFilter":0}]}""", "i w e p")]
    [InlineData("""{"customCategories":[{"category":"Tavrel","minimumPriority":1}]}""", "p")]
    [InlineData("""{"customCategories":[{"category":"Tavrel","logTypeFilter":0},{"category":"Tavrel.Tests.LogTests.Speak"}]}""", "i w e p")]
    [InlineData("""
        {"customCategories":[{"category":"Tavrel","logTypeFilter":2}],"groupedCategories":[{"categories":[{"category":"Tavrel"}]}]}
        """, "w")]
    [InlineData("""
        {"customCategories":[{"category":"Tavrel","logTypeFilter":0}],"releaseBuildFilterSettings":{"autogenerateCategories":false}}
        """, "i w e p")]
    public void The_most_specific_filter_decides(string logger, string shown)
    {
        PackageConfig($$"""{"logger":{{logger}}}""");
        Speak();
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void A_patch_changes_the_filter_and_blocked_messages_are_never_built()
    {
        PackageConfig("""{"logger":{"releaseBuildFilterSettings":{"typeFilter":7}}}""");
        Core.Start();
        ConfigTools.ApplyPatch("""{"logger":{"releaseBuildFilterSettings":{"typeFilter":4}}}""", permanent: false);

        // Running this delegate, or formatting "{9}" with one value, would throw and fail the
        // test.
        Log.Info(() => throw new InvalidOperationException());
        Log.WarningFormat("{9}", 1);
        Speak();

        Assert.Equal("e", Shown);
        Assert.False(Log.CanDisplayLog(Severity.Warning));
    }

    [Fact]
    public void Trouble_with_the_configuration_reaches_the_console_while_the_logger_is_being_made()
    {
        PackageConfig("{}");
        Package("Core/config.json", []);
        Core.Start();

        AssertLogged(LogLevel.Warning, "Local config not found");
        // The logger must hold the very object that the configuration hands out, not an equal
        // copy.
        Assert.Same(Core.LoggerConfigurator.LoggerOutputConfig, Core.Config.GetDeserializedPropertyTree(typeof(object), "logger"));
    }

    /// <summary>
    /// A filter can name this method, so it needs a stack frame of its own. Inlining would remove
    /// it, and so could an optimized tail call for the last message.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    private static void Speak()
    {
        Log.Info("i");
        Log.WarningFormat("{0}", "w");
        Log.ErrorFormat("{3}", 0, 1, 2, "e");
        Log.Info(() => "p", priority: 1);
    }
}
