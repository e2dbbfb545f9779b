/*
 * Drives temporary downloads through Core against a loopback server and checks both the request's
 * outcome and the files left under Temp in the player data. Most tests call Start, register a
 * reply with the server, then call Download, which runs frames until a callback reports. Tests of
 * start-up or of a blocked folder lay their files down before Core starts, because start-up itself
 * sorts through what it finds. The overwrite test skips Core and uses a FileDownloadRequest
 * directly.
 */
using Tavrel.Assets;
using Tavrel.Web;

namespace Tavrel.Tests;

public sealed class TemporaryDownloadTests : ConfiguredTest
{
    private static readonly WebReply Picture = new(200, Texture.Paint("picture", 3, 2, _ => Colour.White).ToPng(), "image/png");

    private readonly LoopbackServer server = new();

    /// <summary>
    /// Each row pairs a trouble with the status code it must end in. Entries that begin with a
    /// slash are paths on the loopback server, "refused" is swapped for an address that refuses
    /// connections, and the rest are passed on as they stand.
    /// </summary>
    public static TheoryData<string, int> Troubles => new()
    {
        { "/missing", 400 }, { "/busy", 500 }, { "refused", 400 }, { "/cut", 1 }, { "/loop", 400 }, { "/to-file", 400 },
        { "file:///etc/hostname", 400 }, { "../../outside", 400 },
    };

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_file_is_fetched_once_and_replaced_by_a_newer_version()
    {
        Start();
        // Two replies under one path, handed out in turn. They differ only in content type, so the
        // later change from .png to .gif shows that the cached extension follows the MIME type and
        // not the address, which still ends in .png.
        var url = server.Serve("/art/banner.png", Picture, Picture with { ContentType = "image/gif" });
        var progress = new List<float>();

        var first = Download(url, version: 1, progress.Add);
        var name = Path.GetFileNameWithoutExtension(first.DestinationPath);
        Assert.Matches(@"^banner_\d+$", name);
        Assert.Equal([$"Temp/{name}.meta", $"Temp/{name}.png"], PlayerFiles);
        Assert.Equal(Picture.Body, File.ReadAllBytes(first.DestinationPath));
        Assert.Equal("""{"fileVersion":1,"mimeType":"image/png","fileExtension":".png"}""", File.ReadAllText(Absolute(PlayerFiles[0])));
        Assert.Equal(1, progress[^1]);

        // The same version again is answered from the cache, so the server has still seen one
        // request.
        Assert.Equal(first.DestinationPath, Download(url, version: 1).DestinationPath);
        Assert.Single(server.Requests);

        // The name does not include the version, so version 2 takes the place of version 1: the
        // .png goes and the .meta is rewritten beside the new .gif.
        Download(url, version: 2);
        Assert.Equal([$"Temp/{name}.gif", $"Temp/{name}.meta"], PlayerFiles);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void A_failed_download_says_why_and_leaves_nothing(string trouble, int status)
    {
        Start();
        server.Serve("/busy", new WebReply(503));
        server.Serve("/cut", Picture.CutHalfway());
        server.Serve("/loop", WebReply.Redirect("/loop"));
        server.Serve("/to-file", WebReply.Redirect("file:///etc/hostname"));

        var request = Download(trouble == "refused" ? LoopbackServer.Refusing() : trouble[0] == '/' ? server.Address + trouble : trouble);

        Assert.Equal((false, status), (request.IsSuccessful, request.StatusCode));
        Assert.NotEmpty(request.Error!);
        // This lists folders as well as files, so even an empty Temp folder left behind would fail
        // the test.
        Assert.Empty(Directory.GetFileSystemEntries(Paths.PlayerData));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stalled_server_times_out(bool halfway)
    {
        Start(timeout: 300);
        var request = Download(server.Serve("/slow", halfway ? Picture.StalledHalfway() : WebReply.Silence));

        Assert.Equal((1, "Request timed out."), (request.StatusCode, request.Error));
        Assert.Empty(PlayerFiles);
    }

    [Fact]
    public void A_cancelled_request_finishes_once()
    {
        Start();
        var endings = 0;
        // Calls the loader directly, because the Download helper returns only after the request
        // has ended. Waiting for progress above zero makes the cancellation land in the middle of
        // the body.
        var request = Core.Assets.LoadTemporaryTexture(server.Serve("/slow", Picture.StalledHalfway()), 1, _ => endings++);
        RunUntilAnswered(() => request.Progress > 0);

        request.CancelDownload();
        // The outer request and its inner transfer end with different codes, 499 and 401. Waiting
        // for the transfer gives a second callback the chance to show up in endings and lets the
        // partial file be removed.
        var transfer = ((AssetRequest)request).FileDownloadRequest!;
        RunUntilAnswered(() => transfer.IsDone);

        Assert.Equal((1, 499, 401), (endings, request.StatusCode, transfer.StatusCode));
        Assert.Empty(PlayerFiles);
    }

    [Theory]
    [InlineData(@"?..\..\..\evil.png", 1)]
    [InlineData("?a:b*c\"<>|.png", 1)]
    [InlineData("?x.meta.y.png", 1)]
    [InlineData("?長", 2000)]
    public void A_hostile_name_stays_one_file_inside_the_cache(string tail, int repeats)
    {
        Start();
        // The tail is a query, so the server still matches /a while the cache has to build a file
        // name from the hostile text. The last row repeats two characters 2000 times, giving 4000,
        // far beyond what a file name can hold.
        var request = Download(server.Serve("/a", Picture) + string.Concat(Enumerable.Repeat(tail, repeats)));

        Assert.True(request.IsSuccessful, request.Error);
        var cached = Assert.Single(Cache.GetFilesInDirectory("Temp"));
        Assert.Matches("""^Temp/[^/\\:*?"<>|]+\.png$""", cached);
        // GetFullPath collapses any "..", so equality proves that the destination does not climb
        // out of the cache.
        Assert.Equal(Absolute(cached), Path.GetFullPath(request.DestinationPath));
    }

    /// <summary>
    /// Pins the number to a constant. A hash that varies from process to process, as
    /// string.GetHashCode does in .NET, would fail here and would make files cached by an earlier
    /// run impossible to find.
    /// </summary>
    [Fact]
    public void The_name_in_the_cache_depends_on_the_address_alone() =>
        Assert.Equal("Temp/abc_1099313834", AssetsUtility.GetTemporaryCachePathForUrl("abc", out _));

    [Fact]
    public void A_folder_that_cannot_be_made_fails_the_request()
    {
        // A plain file named Temp occupies the place where the folder has to be created.
        File.WriteAllText(Absolute("Temp"), "in the way");
        Start();
        Assert.Equal(100, Download(server.Serve("/a", Picture)).StatusCode);
    }

    [Fact]
    public void An_existing_file_is_kept_unless_overwriting_is_allowed()
    {
        File.WriteAllText(Absolute("kept"), "mine");
        var request = new FileDownloadRequest(server.Serve("/kept", Picture), Utility.TargetDirectory.PersistentDataPath);
        request.StartDownload();

        // No frame is run after StartDownload, so the refusal must be complete by the time that
        // call returns.
        Assert.Equal((true, 102, "mine"), (request.Completed, request.StatusCode, File.ReadAllText(Absolute("kept"))));
    }

    [Fact]
    public void Start_up_clears_what_is_stale_undeclared_unreadable_or_unfinished()
    {
        // Ages are in days since last access: 6 is kept and 8 is cleared, so the limit lies
        // between them. The bundle has age 0 and can only go because the configuration does not
        // declare it.
        foreach (var (path, days) in new[] { ("Temp/fresh", 6), ("Temp/stale", 8), ("AssetBundles/gone/hd", 0) })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Absolute(path))!);
            File.WriteAllText(Absolute(path + ".png"), "");
            Cache.SaveFileMeta(new(1, "image/png", ".png"), path + ".meta");
            File.SetLastAccessTimeUtc(Absolute(path + ".png"), DateTime.UtcNow.AddDays(-days));
        }

        File.WriteAllText(Absolute("Temp/torn.meta"), """{"fileVers""");
        File.WriteAllText(Absolute("Temp/big_1.abc.part"), "");
        Core.Start();

        Assert.Equal(["Temp/fresh.meta", "Temp/fresh.png"], PlayerFiles);
        Assert.False(Directory.Exists(Absolute("AssetBundles")));
    }

    private static string Absolute(string path) => Path.GetFullPath(path, Paths.PlayerData);

    /// <summary>
    /// Both callbacks feed one list, so success and failure are awaited alike. The two extra frames
    /// give a wrongly repeated callback time to arrive before Single checks that there was exactly
    /// one.
    /// </summary>
    private static IAssetFileDownloadRequest Download(string url, uint version = 1, Action<float>? progress = null)
    {
        var reports = new List<IAssetFileDownloadRequest?>();
        Core.Assets.DownloadTemporaryResource(url, version, progress, reports.Add, reports.Add);
        RunUntilAnswered(() => reports.Count > 0);
        RunFrames(2);
        return Assert.Single(reports)!;
    }

    private void Start(int timeout = 0)
    {
        PackageConfig($$$"""{"CoreAssets":{"timeout":{{{timeout}}}}}""");
        Core.Start();
    }
}
