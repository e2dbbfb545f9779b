/*
 * Tests the saved preferences through real files in the test's data folder. `Launch` plays one run
 * of the game: open, act, close, so that the next one reads what reached the disk. A save has a
 * main file, a copy of the one before and a temporary file, and the tests damage or block these
 * between launches. Saving also goes on in the background, which is why some tests wait with
 * `WaitFor`. The last one kills a separate process in the middle of its writing.
 */
using System.Text;
using System.Text.Json;

namespace Vaulters.Engine.Tests.Device;

public sealed class PreferencesTests : EngineTest
{
    private static string Folder => Paths.PlayerData;

    private static string Save => Path.Combine(Folder, "preferences.json");

    public override void Dispose()
    {
        // Some tests end with the preferences still open, and `Launch` doesn't close them when its
        // action throws, so they are closed here before the base class cleans up.
        Preferences.Close();
        base.Dispose();
    }

    [Fact]
    public void Values_keep_their_types_across_launches_and_another_type_reads_as_the_default()
    {
        Launch(() =>
        {
            Preferences.SetInt("whole", int.MinValue);
            Preferences.SetFloat("round", 3);
            Preferences.SetFloat("tiny", 1e-20f);
            Preferences.SetFloat("undefined", float.NaN);
            Preferences.SetString("text", "3 \"é\"\n");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
        });
        // The decimal point is what marks a whole number as a float in the file. Without it, 3
        // would come back as an int and `GetFloat` would give the default.
        Assert.Contains("\"round\": 3.0", File.ReadAllText(Save));

        Preferences.Open(Folder);
        Assert.Equal(
            (int.MinValue, 3f, 1e-20f), (Preferences.GetInt("whole"), Preferences.GetFloat("round"), Preferences.GetFloat("tiny")));
        Assert.Equal("3 \"é\"\n", Preferences.GetString("text"));
        Assert.Equal((7, 7f, "7"), (Preferences.GetInt("round", 7), Preferences.GetFloat("whole", 7), Preferences.GetString("whole", "7")));
        Assert.False(Preferences.Has("gone") || Preferences.Has("undefined"));
    }

    [Fact]
    public void A_change_reaches_the_disk_without_being_asked_to()
    {
        Preferences.Open(Folder);
        Preferences.SetInt("coins", 5);
        WaitFor(() => File.Exists(Save));
    }

    [Fact]
    public void Each_change_is_told_with_what_the_save_then_holds()
    {
        List<string> told = [];
        void Tell() => told.Add(Preferences.ToJson());
        // Subscribing before the launch catches the `{}` that is told on opening.
        Preferences.Changed += Tell;
        Launch(() =>
        {
            Preferences.SetInt("coins", 5);
            // Setting the same value again tells nothing, and neither does deleting an absent key.
            // Setting NaN does tell, with unchanged contents, which is why one line is expected
            // twice.
            Preferences.SetInt("coins", 5);
            Preferences.SetFloat("speed", 2);
            Preferences.SetFloat("undefined", float.NaN);
            Preferences.SetString("name", "\"é\"");
            Preferences.Delete("absent");
            Preferences.Delete("coins");
        });
        // The event is static, so the handler would otherwise outlive this test.
        Preferences.Changed -= Tell;

        Assert.Equal(
            ["{}", """{"coins":5}""", """{"coins":5,"speed":2.0}""", """{"coins":5,"speed":2.0}""",
                """{"coins":5,"name":"\u0022\u00E9\u0022","speed":2.0}""", """{"name":"\u0022\u00E9\u0022","speed":2.0}"""],
            told);
        // The file is laid out with spaces, so it is written again in compact form before it is
        // compared with the last text told.
        using var save = JsonDocument.Parse(File.ReadAllText(Save));
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
            save.WriteTo(json);
        Assert.Equal(told[^1], Encoding.UTF8.GetString(line.ToArray()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"coins\": {}}")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_save_is_set_aside_and_the_copy_before_it_is_loaded(string damage)
    {
        Launch(() => Preferences.SetInt("coins", 1));
        // The second time round shows that the save set aside earlier isn't overwritten: the
        // number in the name goes up.
        for (var time = 1; time <= 2; time++)
        {
            // This launch moves the save with 1 into the copy before and writes 2 to the main
            // file, so reading 1 afterwards proves that the copy was used.
            Launch(() => Preferences.SetInt("coins", 2));
            File.WriteAllText(Save, damage);
            Launch(() => Assert.Equal(1, Preferences.GetInt("coins")));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(Folder, $"preferences.damaged-{time}.json")));
        }
    }

    [Fact]
    public void One_value_that_does_not_read_costs_only_itself_and_is_taken_from_the_copy_before()
    {
        Launch(() => Preferences.SetInt("hq", 1));
        // After this launch the copy before holds only `hq`. That is why `hq` can be recovered as
        // 1, while `sfx` and `car` are in neither file and stay absent.
        Launch(() => Preferences.SetInt("coins", 2));
        const string damage = """{"coins": 3, "hq": true, "sfx": null, "car": {}, "name": "x"}""";
        File.WriteAllText(Save, damage);

        Launch(() =>
        {
            Assert.Equal((3, 1, "x"), (Preferences.GetInt("coins"), Preferences.GetInt("hq"), Preferences.GetString("name")));
            Assert.False(Preferences.Has("sfx") || Preferences.Has("car"));
        });
        Assert.Equal(damage, File.ReadAllText(Path.Combine(Folder, "preferences.damaged-1.json")));
        Assert.Single(Logged, entry => entry.Message.Contains("hq, sfx, car"));
    }

    [Fact]
    public void A_disk_that_refuses_is_mentioned_once_spoils_nothing_and_is_tried_again()
    {
        Launch(() => Preferences.SetInt("coins", 1));
        Preferences.Open(Folder);
        // A folder under the temporary file's name makes writing fail. It must come after `Open`,
        // because opening would set it aside.
        var obstacle = Directory.CreateDirectory(Path.Combine(Folder, "preferences.tmp"));
        Preferences.SetInt("coins", 2);
        Preferences.Save();
        WaitFor(() => Logged.Count > 0);
        Assert.Contains("\"coins\": 1", File.ReadAllText(Save));

        Preferences.SetInt("coins", 3);
        Preferences.Save();
        // The obstacle goes only after the save was asked for, so that attempt may fail too; the
        // value must still arrive, with no second message.
        obstacle.Delete();
        WaitFor(() => File.ReadAllText(Save).Contains('3'));
        Assert.Single(Logged);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.previous.json")]
    [InlineData("preferences.tmp")]
    public void A_folder_where_a_file_of_the_save_belongs_is_set_aside(string name)
    {
        Launch(() => Preferences.SetInt("coins", 1));
        // The second launch is needed for a copy before to exist, so that each of the names can be
        // replaced by a folder.
        Launch(() => Preferences.SetInt("coins", 2));
        File.Delete(Path.Combine(Folder, name));
        // The subfolder makes the obstacle one that isn't empty, and finding it later shows that
        // the folder was moved with its contents.
        Directory.CreateDirectory(Path.Combine(Folder, name)).CreateSubdirectory("inside");

        Launch(() => Preferences.SetInt("coins", 3));
        Launch(() => Assert.Equal(3, Preferences.GetInt("coins")));
        Assert.True(Directory.Exists(Path.Combine(Folder, "preferences.damaged-1.json", "inside")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_or_written_is_refused_before_anything_is_played()
    {
        File.WriteAllText(Save, "a file, where a folder should be");
        var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolder.Open(Path.Combine(Save, "Olive")));
        Assert.Contains("--data-dir", refusal.Message);
        Assert.Throws<DataFolderUnusableException>(() => DataFolder.Open("/dev/null"));
        // Asking again must give the same refusal, so the failed attempts have left nothing held.
        Assert.Throws<DataFolderUnusableException>(() => DataFolder.Open(Path.Combine(Save, "Olive")));
    }

    [Fact]
    public void A_writer_holds_its_folder_and_leaves_a_whole_save_when_it_is_killed()
    {
        var lastRound = 0;
        for (var kill = 0; kill < 6; kill++)
        {
            // For a file that doesn't exist yet this is a date in 1601, so the wait below works in
            // the first round too.
            var before = File.GetLastWriteTimeUtc(Save);
            using var writer = EndlessWriter.Start(Folder);
            try
            {
                Assert.Throws<DataFolderInUseException>(() => DataFolder.Open(Folder));
                WaitFor(() => File.GetLastWriteTimeUtc(Save) > before);
                // Waiting 0 to 15 milliseconds spreads the kills over different moments of the
                // writing.
                Thread.Sleep(kill * 3);
            }
            finally
            {
                // The writer loops without end, so it must be killed even when an assertion fails.
                writer.Kill();
                writer.WaitForExit();
            }

            using var reopened = DataFolder.Open(Folder);
            Assert.InRange(Preferences.GetInt("round"), lastRound, int.MaxValue);
            lastRound = Preferences.GetInt("round");
            // The writer sets the padding before the round, and a background save can fall between
            // the two. The padding may therefore be one round ahead, but not behind.
            Assert.Contains(Preferences.GetString("padding"), new[] { lastRound, lastRound + 1 }.Select(EndlessWriter.PaddingFor));
        }

        // A torn save would have been set aside with a message, so an empty log means that none
        // was found.
        Assert.Empty(Logged);
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)));

    private static void Launch(Action play)
    {
        // Closing writes out what is pending, so the files can be read or damaged as soon as this
        // returns.
        Preferences.Open(Folder);
        play();
        Preferences.Close();
    }
}
