namespace Vaulters.Engine.Tests.Ui;

/// <summary>A live canvas with input switched on, and a finger to work it.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Canvas = UiCanvas.Create("Canvas").Owner;
        Events = Canvas.Add<UiEventSystem>();
    }

    protected SceneObject Canvas { get; }

    protected UiEventSystem Events { get; }

    /// <summary>The names of the buttons that have been clicked, in order.</summary>
    protected List<string> Clicks { get; } = [];

    protected static void Point(Vector2 point, bool held)
    {
        Pointer.Report(point, held);
        RunFrames(1);
    }

    protected static void Tap(Vector2 point)
    {
        Point(point, held: true);
        Point(point, held: false);
    }

    protected Button AddButton(SceneObject parent, string name, Placement placement)
    {
        var owner = parent.AddRect(name, placement);
        owner.AddRect("Face").Add(new Image { TakesPointer = true });
        var button = owner.Add<Button>();
        button.Clicked.AddListener(() => Clicks.Add(name));
        return button;
    }
}
