using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Quarrow.Glimline;
using Vaulters.Publisher.Seams;

namespace Vaulters.Publisher.Tests.Sdk;

/// <summary>The impression tracker against a real HTTP server on loopback.</summary>
public sealed class ImpressionUploadTests : EngineTest, IImpressionServer
{
    private const string WaitingKey = "MP_IMP_LIST";

    private readonly HttpListener server = new();
    private readonly HttpImpressionServer client;
    private readonly ConcurrentQueue<(int Status, string Body)> replies = [];
    private readonly ConcurrentQueue<(string Path, string? ContentType, JsonNode Record)> received = [];
    private readonly List<float> attemptTimes = [];

    public ImpressionUploadTests()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            server.Prefixes.Add($"http://{probe.LocalEndpoint}/");
        }

        server.Start();
        Task.Run(Serve);
        client = new HttpImpressionServer(new Uri(server.Prefixes.Single() + "ads"));
        Outside.Install<IImpressionServer>(this);
    }

    public override void Dispose()
    {
        server.Close();
        base.Dispose();
    }

    /// <summary>Holds the frame until the answer is in, so that the clocks measure the tracker's waits alone.</summary>
    Task<string?> IImpressionServer.PostAsync(string path, string json)
    {
        attemptTimes.Add(Time.Now);
        return Task.FromResult(client.PostAsync(path, json).Result);
    }

    [Fact]
    public void Records_go_out_in_order_and_a_refused_one_is_retried_after_1_8_and_27_seconds()
    {
        foreach (var status in (int[])[500, 404, 204, 200, 503])
            replies.Enqueue((status, status == 200 ? """{"status": "ok"}""" : ""));
        var tracker = StartTracker();
        tracker.TrackImpression(new() { ["id"] = 1, ["server_version"] = "theirs" }, "AltMediation", 0.01);
        tracker.TrackImpression(new() { ["id"] = 2 }, "DefaultMediation", null);
        RunUntil(() => !Preferences.Has(WaitingKey), seconds: 60);

        Assert.Equal([0, 1, 9, 36, 36, 37], attemptTimes.Select(Scalar.RoundToInt));
        Assert.Equal([1, 1, 1, 1, 2, 2], received.Select(request => (int)request.Record["id"]!));
        Assert.Equal(["/ads/send-data/v1", "/ads/send-data/defaultmediation/v1"], received.Select(request => request.Path).Distinct());
        Assert.All(received, request => Assert.Equal("application/json", request.ContentType));
        Assert.Equal(
            """{"id":1,"server_version":"v1","ad_mediation":"AltMediation","app_id":"","attribution_id":"","""
            + "\"event_timestamp\":\"1906545600\",\"request_timestamp\":\"1906545600\"}",
            received.First().Record.ToJsonString());
    }

    [Fact]
    public void Waiting_records_and_the_revenue_survive_a_restart()
    {
        replies.Enqueue((500, ""));
        Preferences.Open(Paths.PlayerData);
        var tracker = StartTracker();
        tracker.TrackImpression(new() { ["id"] = 1 }, "AltMediation", 0.25);
        tracker.Owner.DestroyNow();
        Preferences.Close();
        Preferences.DeleteAll();
        RunSeconds(60);

        Preferences.Open(Paths.PlayerData);
        StartTracker().TrackImpression([], "AltMediation", 0.25);
        Preferences.Close();

        var resent = received.ElementAt(1).Record;
        Assert.Equal(1, (int)resent["id"]!);
        Assert.InRange(long.Parse($"{resent["request_timestamp"]}") - long.Parse($"{resent["event_timestamp"]}"), 59, 60);
        Assert.Equal("0.5", Preferences.GetString("Glim_LIFETIME_REVENUE"));
        Assert.Equal(
            [true, true, false],
            new[] { "0_1", "0_4", "0_5" }.Select(floor => Preferences.Has($"event_ad_revenue_over_{floor}_tracked")));
    }

    [Theory]
    [InlineData("""{"status": "bad", "message": "no such app"}""", "Server Error :: no such app")]
    [InlineData("""{"status": "bad"}""", "Can't Deserialize server response")]
    [InlineData("<html>", "Can't Deserialize server response")]
    public void A_record_that_the_server_answered_is_dropped_even_when_the_answer_is_bad(string reply, string error)
    {
        replies.Enqueue((200, reply));
        StartTracker().TrackImpression([], "AltMediation", null);

        Assert.False(Preferences.Has(WaitingKey));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(error));
    }

    [Fact]
    public void A_damaged_list_starts_afresh_and_a_server_that_is_down_loses_nothing()
    {
        Preferences.SetString(WaitingKey, "[{");
        server.Stop();
        StartTracker().TrackImpression([], "AltMediation", null);
        RunSeconds(2);

        Assert.Equal(2, attemptTimes.Count);
        Assert.Single(JsonNode.Parse(Preferences.GetString(WaitingKey))!.AsArray());
    }

    private static AdImpressionTracker StartTracker()
    {
        var tracker = new SceneObject("Tracker").Add<AdImpressionTracker>();
        tracker.Initialize();
        return tracker;
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            var exchange = await server.GetContextAsync();
            received.Enqueue((exchange.Request.RawUrl!, exchange.Request.ContentType, JsonNode.Parse(exchange.Request.InputStream)!));
            var (status, body) = replies.TryDequeue(out var scripted) ? scripted : (200, """{"status": "ok"}""");
            exchange.Response.StatusCode = status;
            exchange.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }
}
