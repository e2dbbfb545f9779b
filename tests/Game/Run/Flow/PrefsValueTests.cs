/*
 * Checks how PrefsValue stands between the game and the stored preferences: it reads once, and
 * writes only on a change.
 */
namespace Vaulters.Tests.Run;

public sealed class PrefsValueTests : EngineTest
{
    [Fact]
    public void A_value_is_read_once_and_written_only_when_it_changes()
    {
        var (count, ratio, name) = (new PrefsValue("count", 3), new PrefsValue("ratio", 0.5f), new PrefsValue("name", "Ada"));
        (count.ValueInt, ratio.ValueFloat, name.ValueString) = (3, 0.5f, "Ada");
        // Assigning the value already held stores nothing, so the keys stay absent.
        Assert.DoesNotContain(["count", "ratio", "name"], Preferences.Has);

        Preferences.SetInt("count", 9);
        // The 3 read at the start wins over both the stored 9 and the default 7.
        Assert.Equal(3, count.GetInt(7));

        (count.ValueInt, ratio.ValueFloat, name.ValueString) = (4, 0.75f, "Bo");
        Assert.Equal((4, 0.75f, "Bo"), (Preferences.GetInt("count"), Preferences.GetFloat("ratio"), Preferences.GetString("name")));
    }

    [Fact]
    public void A_flag_is_true_only_when_it_is_stored_as_one()
    {
        Preferences.SetInt("flag", 2);
        var flag = new PrefsValue("flag", true);
        Assert.False(flag.ValueBool);

        flag.SetBool(false);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.GetInt("flag", -1));
    }
}
