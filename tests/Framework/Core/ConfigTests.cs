/*
 * Checks how configuration nodes are read, patched while in use, and stored with a counter patch
 * that can undo the last change. The constructor packages the shipped JSON and starts Core, and
 * the tests then apply patches through ConfigTools. Permanent patches leave files in the player
 * data, which LoadConfigFromFile reads back as a restart would. Several tests damage or delete
 * those files, or change the stored hash, between the two steps.
 */
using Tavrel.Config;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class ConfigTests : ConfiguredTest
{
    private const string Shipped = """{"tuning":{"speed":1,"title":"a","gears":[1,2],"pair":[1,2],"inner":{"speed":5},"named":{"x":1}}}""";

    public ConfigTests()
    {
        PackageConfig(Shipped);
        Core.Start();
    }

    /// <summary>
    /// Asks the configuration afresh on each use, so tests can compare the cached node with one
    /// they already hold.
    /// </summary>
    private static Tuning Node => Core.Config.GetDeserializedPropertyTree<Tuning>("tuning");

    [Fact]
    public void A_key_gives_one_upgraded_node_and_a_missing_key_its_defaults()
    {
        var node = Node;
        var defaults = Core.Config.GetDeserializedPropertyTree<Tuning>("absent");

        Assert.Same(node, Node);
        // The node has been fetched twice by now, yet Upgrades is 1: the upgrade runs when the
        // node is made, not on each read.
        Assert.Equal((1, 1), (node.speed, node.Upgrades));
        Assert.Same(defaults, Core.Config.GetDeserializedPropertyTree<Tuning>("absent"));
        Assert.Equal(-1, defaults.speed);

        Core.Config.GetDeserializedPropertyTree<DiagnosticsConfig>("tuning");
        AssertLogged(LogLevel.Error, "is incompatible with instance cache");
        // Keeps the node reachable up to this point, so that the cached instance cannot be
        // collected before the request for an incompatible type.
        GC.KeepAlive(node);
    }

    [Fact]
    public void A_patch_changes_living_nodes_in_place()
    {
        var (node, inner, updates) = (Node, Node.inner, 0);
        node.UpdatedExternally += () => updates++;

        // Both null and the text "Null" clear a string. The key "3" sets index 3 of a two-item
        // list, which grows to 1, 2, 0, 9, while the array keeps its two items and logs an error.
        // The dictionary is merged, and speed, not mentioned, stays at 1.
        ConfigTools.ApplyPatch("""
            {"tuning":{"title":null,"note":"Null","gears":{"3":9},"pair":[7,8,9],"inner":{"speed":6},"named":{"y":2},"bogus":1}}
            """, permanent: false);

        Assert.Equal((1, 1, null, null, 6), (updates, node.speed, node.title, node.note, inner!.speed));
        Assert.Equal([1, 2, 0, 9], node.gears);
        Assert.Equal([1, 2], node.pair);
        Assert.Equal("""{"x":1,"y":2}""", Json.SerializeToString(node.named));
        AssertLogged(LogLevel.Error, "Dynamic expansion of arrays is not supported");
        AssertLogged(LogLevel.Error, "Could not find field `bogus`");
        Assert.Empty(PlayerFiles);
    }

    [Fact]
    public void A_second_patch_undoes_what_it_no_longer_mentions_and_outlives_a_restart()
    {
        const string second = """{"tuning":{"title":"c"}}""";
        ConfigTools.ApplyPatch("""{"tuning":{"speed":2,"title":"b"},"added":{"x":1}}""", permanent: true);
        ConfigTools.ApplyPatch(second, permanent: true);
        ConfigTools.ApplyPatch(second, permanent: true);

        Assert.Equal((1, "c", "null"), (Node.speed, Node.title, Core.Config.GetProperty("added")!.Value));
        // The counter patch holds the shipped title "a", not the "b" of the first patch, because
        // the first patch was undone before the second was applied. The identical third call
        // leaves it as it was.
        Assert.Equal("""{"tuning":{"title":"a"}}""",
            File.ReadAllText(Path.Combine(Paths.PlayerData, ConfigTools.LastCounterPatchFilename)));
        Assert.Equal(1, CountLogged("New patch is identical"));
        Assert.Equal("c", ConfigTools.LoadConfigFromFile().GetProperty("tuning/title")!.Value);
    }

    [Fact]
    public void A_stored_patch_is_discarded_when_the_shipped_configuration_changes()
    {
        ConfigTools.ApplyPatch("""{"tuning":{"speed":2}}""", permanent: true);
        // The stored hash no longer matches the shipped configuration, so loading drops the patch
        // and deletes its files.
        Preferences.SetString(ConfigTools.PatchedConfigHashKey, "of an older build");

        Assert.Equal("1", ConfigTools.LoadConfigFromFile().GetProperty("tuning/speed")!.Value);
        Assert.Empty(PlayerFiles);
    }

    [Fact]
    public void Without_its_counter_patch_a_patch_stays_in_force()
    {
        ConfigTools.ApplyPatch("""{"tuning":{"speed":2}}""", permanent: true);
        // Without the counter patch the first change cannot be undone, so the next patch is
        // refused and speed stays at 2 instead of becoming 3.
        FileUtility.DeleteFile(ConfigTools.LastCounterPatchFilename, ConfigTools.ConfigTargetDirectory);
        ConfigTools.ApplyPatch("""{"tuning":{"speed":3}}""", permanent: true);

        Assert.Equal(2, Node.speed);
        AssertLogged(LogLevel.Error, "merge won't happen");
    }

    [Theory]
    [InlineData(ConfigTools.LastPatchFilename)]
    [InlineData(ConfigTools.LastCounterPatchFilename)]
    public void A_damaged_stored_patch_file_gives_way_to_the_next_patch(string damaged)
    {
        ConfigTools.ApplyPatch("""{"tuning":{"speed":2}}""", permanent: true);
        File.WriteAllText(Path.Combine(Paths.PlayerData, damaged), "{\"tuning\":{\"speed\":");

        var loaded = ConfigTools.LoadConfigFromFile();
        ConfigTools.ApplyPatch("""{"tuning":{"speed":3}}""", permanent: true);

        // With the patch itself damaged, loading falls back to the shipped 1 and the next patch
        // applies, giving 3. With only the counter patch damaged, loading still gives 2, and the
        // next patch is refused, so 2 remains.
        var expected = damaged == ConfigTools.LastPatchFilename ? ("1", 3) : ("2", 2);
        Assert.Equal(expected, (loaded.GetProperty("tuning/speed")!.Value, Node.speed));
        AssertLogged(damaged == ConfigTools.LastPatchFilename ? LogLevel.Warning : LogLevel.Error,
            damaged == ConfigTools.LastPatchFilename ? "cannot be read" : "merge won't happen");
    }

    private sealed class Tuning : ConfigNode, IVersionedConfigNode
    {
        /// <summary>
        /// The defaults differ from the shipped values, so a test can tell a field that was read
        /// from one left alone.
        /// </summary>
        public int speed = -1;
        public string? title = "";
        public string? note = "";
        public List<int> gears = [];
        public int[] pair = [];
        public Tuning? inner = null;
        public Dictionary<string, int> named = [];

        public int Upgrades { get; private set; }

        public override string Key => "tuning";

        public bool UpgradeVersion() => ++Upgrades > 0;
    }
}
