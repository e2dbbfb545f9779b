/*
 * Loads and downloads the resources named in a packaged config, against a local server, and checks
 * status codes, files kept for the player and requests sent. The constructor writes the config and
 * the packaged picture and then starts Core, so each test begins with the same two resources,
 * "logo" and "pack". Downloads advance only while RunUntilAnswered runs, so what is asserted
 * before it shows the state with a request still open.
 */
using System.IO.Compression;
using Tavrel.Assets;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class DeclaredResourceTests : ConfiguredTest
{
    private static readonly byte[] Png = Texture.Paint("picture", 3, 2, _ => Colour.White).ToPng();

    private readonly LoopbackServer server = new();

    public DeclaredResourceTests()
    {
        // With three dollar signs only triple braces insert a value, so the JSON's own braces can
        // stand as they are.
        PackageConfig($$$"""
            {"CoreAssets":{"serverConfig":{"url":"{{{server.Address}}}/"},"resources":[
              {"identifier":"logo","variants":[
                {"identifier":"hd","serverRelativePath":"/old/hd.png","requiredVersion":3,"streamingAssetsPath":"logo.png"},
                {"identifier":"sd","streamingAssetsPath":"logo.png","versionInStreamingAssets":2}]},
              {"identifier":"pack","defaultVariant":{"serverRelativePath":"pack.zip","resourceName":"levels"}}]}}
            """);
        Package("logo.png", Png);
        Core.Start();
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_variant_is_downloaded_by_one_request_at_a_time_and_then_found_whatever_its_content_type()
    {
        server.Serve("/old/hd.png", new WebReply(200, Png, "image/png"));
        var first = Core.Assets.LoadTexture("logo", "hd");
        IAssetFileDownloadRequest? refused = null;
        Core.Assets.DownloadResource("logo", "hd", failed: request => refused = request);

        // Status 402 refuses a second request for a variant that is still being fetched, be it a
        // load or a download. The refusal arrives within the call, before any frame runs.
        Assert.Equal((402, 402), (Core.Assets.LoadTexture("logo", "hd").StatusCode, refused!.StatusCode));
        RunUntilAnswered(() => first.IsDone);
        Assert.Equal(3, first.LoadedTexture!.Width);
        // The file is kept under the resource's and variant's identifiers, not under the server's
        // path.
        Assert.Equal(["AssetBundles/logo/hd", "AssetBundles/logo/hd.meta"], PlayerFiles);
        Assert.True(Core.Assets.LoadTexture("logo", "hd").IsSuccessful);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void The_default_variant_comes_from_the_packaged_copy_when_that_is_new_enough()
    {
        // "logo" declares no default variant, so it cannot be loaded without naming one until "sd"
        // is added as a default.
        Assert.Throws<ArgumentException>(() => Core.Assets.LoadTexture("logo"));
        Core.Assets.AddDefaultVariant("sd");

        Assert.True(Core.Assets.LoadTexture("logo").IsSuccessful);
        AssertLogged(LogLevel.Warning, "Resource \"logo\" variant \"sd\" version in streaming assets is higher than required.");
    }

    [Fact]
    public void A_current_copy_at_the_old_path_replaces_an_outdated_one()
    {
        // The copy at the server's path has the required version 3, the one at the identifiers'
        // path only 2 and no content.
        foreach (var (path, version, content) in new[] { ("AssetBundles/old/hd.png", 3u, Png), ("AssetBundles/logo/hd", 2u, []) })
        {
            FileUtility.WriteBinaryFile(path, content, Cache.CacheTargetDirectory);
            Cache.CreateFileMeta(path, version, null, "");
        }

        // The current copy at the old path does not count here. The load then succeeds with
        // nothing set up on the server, and the old file and its meta are gone afterwards.
        Assert.False(Core.Assets.IsResourceUpToDate("logo", "hd"));
        Assert.True(Core.Assets.LoadTexture("logo", "hd").IsSuccessful);
        Assert.Equal(["AssetBundles/logo/hd", "AssetBundles/logo/hd.meta"], PlayerFiles);
    }

    [Fact]
    public void A_bundle_is_loaded_once_and_then_served_from_memory()
    {
        var bytes = new MemoryStream();
        // The archive must be disposed before the bytes are read, as that writes the zip's
        // directory; ToArray still works on the closed stream. The comment matches the
        // resourceName in the config.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = "levels" })
            zip.CreateEntry("moon.json");
        var url = server.Serve("/pack.zip", new WebReply(200, bytes.ToArray()));

        var first = Core.Assets.LoadBundle("pack");
        RunUntilAnswered(() => first.IsDone);
        var twin = Core.Assets.LoadTemporaryBundle(url, 1);
        RunUntilAnswered(() => twin.IsDone);

        Assert.Equal(["moon.json"], first.Bundle!.EntryNames);
        Assert.Same(first.Bundle, Core.Assets.LoadBundle("pack").Bundle);
        // The same zip arrives a second time with status 200, but it does not load while the first
        // bundle is in memory.
        Assert.Equal((false, 200), (twin.IsSuccessful, twin.StatusCode));
    }

    [Fact]
    public void Bytes_that_are_no_picture_fail_the_load()
    {
        server.Serve("/old/hd.png", WebReply.Text("no picture"));
        var request = Core.Assets.LoadTexture("logo", "hd");
        RunUntilAnswered(() => request.IsDone);

        // The status code tells only of the transfer, so it stays 200 although the bytes could not
        // be read as a picture.
        Assert.Equal((false, 200, AssetRequestState.Idle), (request.IsSuccessful, request.StatusCode, request.State));
    }

    [Fact]
    public void Cancelling_frees_the_variant_for_another_try()
    {
        server.Serve("/pack.zip", WebReply.Silence);
        var failures = new List<int>();
        Core.Assets.DownloadResource("pack", failed: request => failures.Add(request.StatusCode));
        Core.Assets.CancelDownload("pack");
        RunUntilAnswered(() => !Core.Assets.IsDownloadingResource("pack"));

        // A cancelled download reports failure once, with status 401, and leaves no partial file
        // behind.
        Assert.Equal([401], failures);
        Assert.Empty(PlayerFiles);
    }
}
