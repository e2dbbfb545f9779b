/*
 * Tries the screenshot controller from a request for a picture to the file on disk, and the
 * callbacks of a save. A picture takes some frames to finish, so the tests run frames between
 * asking for it and looking for the file.
 */
using Utils.Screenshot;

namespace Vaulters.Game.Tests.Ui;

public sealed class ScreenshotTests : EngineTest
{
    [Fact]
    public void Sharing_takes_one_picture_and_writes_it_once()
    {
        var content = new SceneObject("Content");
        var controller = new SceneObject("Screenshots").Add(new ScreenshotController
        {
            screenshotContent = content,
            screenshotCamera = new SceneObject("Camera").Add(new Camera { Enabled = false }),
            screenshotSize = new(64, 32),
        });
        var path = Path.Combine(Paths.PlayerData, "screenshot.png");

        controller.OpenSharePanel();
        var isRefused = false;
        // The panel's own picture is still pending, so this second request is refused at once by a
        // callback with null, before any frame has run.
        controller.TakeScreenshot(picture => isRefused = picture is null);
        Assert.True(content.IsActive && isRefused);
        RunFrames(2);
        Assert.False(content.IsActive);
        Assert.True(Texture.Decode("Shared", File.ReadAllBytes(path)) is { Width: 64, Height: 32 });

        // With the file gone, opening the panel again would bring it back if the picture were
        // written twice.
        File.Delete(path);
        controller.OpenSharePanel();
        RunFrames(2);
        Assert.False(File.Exists(path));
    }

    [Theory]
    [InlineData("picture.png", "saved")]
    [InlineData("no-such-folder/picture.png", "failed")]
    public void A_save_reports_how_it_ended(string name, string expected)
    {
        // The outcomes are appended, so a callback that came twice, or both callbacks together,
        // would spoil the text.
        var outcome = "";
        ScreenshotController.SaveScreenshot(new Texture("Picture", 2, 2), name, () => outcome += "saved", () => outcome += "failed");
        Assert.Equal(expected, outcome);
    }
}
