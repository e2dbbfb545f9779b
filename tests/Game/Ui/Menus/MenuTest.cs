using static Vaulters.Run.LevelSelectController;

namespace Vaulters.Game.Tests.Ui.Menus;

/// <summary>A scene with a canvas, the board switch and silent sound, and the bare parts that menus are made of.</summary>
public abstract class MenuTest : EngineTest
{
    protected MenuTest() => MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Olive;

    protected static BoardManager Boards => BoardManager.Instance;

    protected static void LoadMenus(Action<SceneObject> build)
    {
        LoadScene(() =>
        {
            var canvas = UiCanvas.Create("Canvas").Owner;
            canvas.Add<SfxManager>();
            canvas.Add<BoardManager>();
            build(canvas);
        });
        RunFrames(2);
    }

    /// <summary>A list as high as one row, and that row.</summary>
    protected static SceneObject AddRow(SceneObject panel)
    {
        var window = panel.AddRect("List", Placement.Centred(100, 100));
        var rows = window.AddRect("Rows", Placement.AcrossTop(0, 0).About(Anchor.Top));
        rows.Add<StackLayout>();
        rows.Add(new SizeToContent { FitsHeight = true });
        window.Add(new ScrollView { Content = rows.UiRect });
        return rows.AddRect("Row", Placement.Centred(100, 100));
    }

    /// <summary>The names of a row's children that are switched on and are not one of its texts or pictures.</summary>
    protected static string Contents(Component row) => string.Join(' ', row.Transform.Children
        .Where(child => child.Owner.ActiveSelf && child.Get<Graphic>() is null)
        .Select(child => child.Owner.Name));

    protected static LevelSelectController AddLevels(SceneObject owner, int count)
    {
        Stage.Register("Level", () => { });
        return owner.Add(new LevelSelectController
        {
            levelParameters = [.. Enumerable.Range(0, count).Select(id => new LevelSettings { prefsID = id, sceneName = "Level" })],
        });
    }
}
