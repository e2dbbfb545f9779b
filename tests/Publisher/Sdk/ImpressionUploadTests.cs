/*
 * Checks how impression records wait in the preferences, go out one after another and are retried,
 * and how their revenue is summed. The test class installs itself as the impression server: it
 * notes the time of each attempt and passes the record on over HTTP to a loopback server that
 * gives prepared replies. The tests then compare attempt times, received bodies and what is left
 * in the preferences.
 */
using System.Text.Json.Nodes;
using Quarrow.Glimline;
using Vaulters.Publisher.Seams;

namespace Vaulters.Publisher.Tests.Sdk;

/// <summary>The impression tracker against a real HTTP server on loopback.</summary>
public sealed class ImpressionUploadTests : EngineTest, IImpressionServer
{
    private const string WaitingKey = "MP_IMP_LIST";
    private const string AltPath = "/ads/send-data/v1";
    private const string DefaultPath = "/ads/send-data/defaultmediation/v1";

    private static readonly WebReply Ok = WebReply.Text("""{"status": "ok"}""");

    private readonly LoopbackServer server = new();
    private readonly List<float> attemptTimes = [];

    public ImpressionUploadTests() => Outside.Install<IImpressionServer>(this);

    /// <summary>
    /// Refused attempts are included, so a retried record appears several times.
    /// </summary>
    private List<JsonNode> Received => [.. server.Requests.Select(request => JsonNode.Parse(request.Body)!)];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>Holds the frame until the answer is in, so that the clocks measure the tracker's waits alone.</summary>
    Task<string?> IImpressionServer.PostAsync(string path, string json)
    {
        // The time is noted before the blocking call. The returned task is already complete, so
        // the tracker can handle the answer without waiting for another frame.
        attemptTimes.Add(Time.Now);
        return Task.FromResult(new HttpImpressionServer(new(server.Address + "/ads")).PostAsync(path, json).Result);
    }

    [Fact]
    public void Records_go_out_in_order_and_a_refused_one_is_retried_after_1_8_and_27_seconds()
    {
        // A 500, a broken reply and a 204 all count as failures, so the first record needs four
        // attempts and the second needs two.
        server.Serve(AltPath, new(500), Ok.CutHalfway(), new(204), Ok);
        server.Serve(DefaultPath, new(503), Ok);
        var tracker = StartTracker();
        tracker.TrackImpression(new() { ["id"] = 1, ["server_version"] = "theirs" }, "AltMediation", 0.01);
        tracker.TrackImpression(new() { ["id"] = 2 }, "DefaultMediation", null);
        // The key disappears once the last record is delivered, which marks the end of the run.
        RunUntil(() => !Preferences.Has(WaitingKey), seconds: 60);

        // The waits are the cubes of the failure count: 0, then 1, 9 and 36 after waits of 1, 8
        // and 27. The second record starts at once at 36, and its retry at 37 shows that the count
        // began again.
        Assert.Equal([0, 1, 9, 36, 36, 37], attemptTimes.Select(Scalar.RoundToInt));
        Assert.Equal([1, 1, 1, 1, 2, 2], Received.Select(record => (int)record["id"]!));
        Assert.All(
            server.Requests, request => Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"])));
        // The tracker's own server_version replaces "theirs". Both timestamps agree because this
        // is the first attempt, made in the second the record was created.
        Assert.Equal(
            """{"id":1,"server_version":"v1","ad_mediation":"AltMediation","app_id":"","attribution_id":"","""
            + "\"event_timestamp\":\"1906545600\",\"request_timestamp\":\"1906545600\"}",
            server.Requests.First().Body);
    }

    [Fact]
    public void Waiting_records_and_the_revenue_survive_a_restart()
    {
        server.Serve(AltPath, new(500), Ok);
        Preferences.Open(Paths.PlayerData);
        var tracker = StartTracker();
        tracker.TrackImpression(new() { ["id"] = 1 }, "AltMediation", 0.25);
        // Destroyed before its one-second retry, the tracker leaves the refused record waiting.
        tracker.Owner.DestroyNow();
        Preferences.Close();
        // Clears the values in memory after closing, so what the next tracker finds must come from
        // the stored file.
        Preferences.DeleteAll();
        RunSeconds(60);

        Preferences.Open(Paths.PlayerData);
        StartTracker().TrackImpression([], "AltMediation", 0.25);
        Preferences.Close();

        // Index 0 is the refused attempt. The old record goes out ahead of the new one, so index 1
        // is its second try.
        var resent = Received[1];
        Assert.Equal(1, (int)resent["id"]!);
        // The event keeps its time while the request time is renewed on sending. Whole seconds can
        // turn the 60-second gap into 59.
        Assert.InRange(long.Parse($"{resent["request_timestamp"]}") - long.Parse($"{resent["event_timestamp"]}"), 59, 60);
        Assert.Equal("0.5", Preferences.GetString("Glim_LIFETIME_REVENUE"));
        // The sum is 0.25 + 0.25 = 0.5, and a floor must be exceeded: 0.1 and 0.4 are marked, 0.5
        // is not.
        Assert.Equal(
            [true, true, false],
            new[] { "0_1", "0_4", "0_5" }.Select(floor => Preferences.Has($"event_ad_revenue_over_{floor}_tracked")));
    }

    [Theory]
    [InlineData("NaN", 0.15, "0.15", true)]
    [InlineData("-Infinity", 0.15, "0.15", true)]
    [InlineData("0.05", double.NaN, "0.05", false)]
    [InlineData("0.05", double.PositiveInfinity, "0.05", false)]
    public void A_revenue_that_is_no_number_counts_as_none_and_the_record_still_goes(
        string stored, double revenue, string summed, bool passesFirstFloor)
    {
        server.Serve(AltPath, Ok);
        Preferences.SetString("Glim_LIFETIME_REVENUE", stored);
        StartTracker().TrackImpression(new() { ["id"] = 1 }, "AltMediation", revenue);

        // An unusable stored sum counts as zero, giving 0 + 0.15, and an unusable new revenue adds
        // nothing to 0.05.
        Assert.Equal(summed, Preferences.GetString("Glim_LIFETIME_REVENUE"));
        Assert.Equal(passesFirstFloor, Preferences.Has("event_ad_revenue_over_0_1_tracked"));
        // An infinite sum would have passed this floor too.
        Assert.False(Preferences.Has("event_ad_revenue_over_2_tracked"));
        Assert.Equal(1, (int)Received.Single()["id"]!);
    }

    /// <summary>
    /// Unlike a failed status, a complete answer settles the record, so sending it again is not
    /// attempted. The server's message is logged if it has one; otherwise the answer counts as
    /// unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "bad", "message": "no such app"}""", "Server Error :: no such app")]
    [InlineData("""{"status": "bad"}""", "Can't Deserialize server response")]
    [InlineData("<html>", "Can't Deserialize server response")]
    public void A_record_that_the_server_answered_is_dropped_even_when_the_answer_is_bad(string reply, string error)
    {
        server.Serve(AltPath, WebReply.Text(reply));
        StartTracker().TrackImpression([], "AltMediation", null);

        Assert.False(Preferences.Has(WaitingKey));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(error));
    }

    [Fact]
    public void A_damaged_list_starts_afresh_and_a_server_that_is_down_loses_nothing()
    {
        // Not valid JSON, so the tracker has to begin an empty list instead of failing.
        Preferences.SetString(WaitingKey, "[{");
        server.Dispose();
        StartTracker().TrackImpression([], "AltMediation", null);
        RunSeconds(2);

        // Attempts fall at 0 and 1 second; the next would come at 9, outside the two seconds run
        // here.
        Assert.Equal(2, attemptTimes.Count);
        Assert.Single(JsonNode.Parse(Preferences.GetString(WaitingKey))!.AsArray());
    }

    private static AdImpressionTracker StartTracker()
    {
        var tracker = new SceneObject("Tracker").Add<AdImpressionTracker>();
        tracker.Initialize();
        return tracker;
    }
}
