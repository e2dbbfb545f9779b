/*
 * Checks that scene and template loads call back once, whether they succeed or fail, and not
 * before a frame has run. The constructor registers one scene and one template, and names outside
 * these give the failing cases. Both tests write to one list, which must be empty right after the
 * call and hold a single entry five frames later.
 */
using GameCore.Utils;

namespace Vaulters.Tests.Run;

public sealed class LoaderTests : EngineTest
{
    private readonly List<string> reports = [];

    public LoaderTests()
    {
        Stage.Register("Beach", () => _ = new SceneObject("Sand"));
        Resources.Register("Cars/Van", () => new SceneObject("Van"));
    }

    [Theory]
    [InlineData("Beach", false, "Sand", "Beach")]
    [InlineData("Beach", true, "Sand", "Beach")]
    [InlineData("Nowhere", false, "failed", "")]
    [InlineData("Nowhere", true, "failed", "")]
    public void A_scene_load_is_reported_once_and_later(string scene, bool isAsync, string report, string remembered)
    {
        var loader = SceneLoader.Instance;
        // The constructed delegate names the type that the method group in the other branch
        // converts to.
        var load = isAsync ? loader.LoadSceneAsync : new Action<string, Action<IReadOnlyList<SceneObject>>, Action, bool>(loader.LoadScene);
        load(scene, roots => reports.Add(roots.Single().Name), () => reports.Add("failed"), true);
        Assert.Empty(reports);

        RunFrames(5);
        Assert.Equal([report], reports);
        Assert.Equal(remembered, SceneLoader.Instance.LoadedScene);

        loader.UnloadCurrentScene();
        RunFrames(1);
        Assert.Null(Stage.GetScene(scene));
    }

    [Theory]
    [InlineData("Cars/Van", "Van", 1)]
    [InlineData("Cars/Missing", "failed", 0)]
    public void A_template_load_is_reported_once_and_later(string path, string report, int children)
    {
        var loader = new SceneObject("Garage").Add(new TemplateLoader { templatePath = path });
        loader.Load(loaded => reports.Add(loaded.Name), () => reports.Add("failed"));
        // A second request while the first is pending calls neither of its callbacks, or "again"
        // would join the list.
        loader.Load(_ => reports.Add("again"), () => reports.Add("again"));
        Assert.Empty(reports);

        RunFrames(5);
        Assert.Equal([report], reports);
        Assert.Equal((children, children == 1), (loader.Transform.ChildCount, loader.IsLoaded));
    }
}
