namespace Vaulters.Engine.Ui;

/// <summary>The switch for interface input: canvases that are not modal take the pointer only while one of these is on.</summary>
public sealed class UiEventSystem : Component
{
    private static int enabledCount;

    internal static bool IsAnyEnabled => enabledCount > 0;

    public bool IsPointerOverUi => PointerRouter.GraphicAt(Pointer.Position).Exists();

    protected override void OnEnable() => enabledCount++;

    protected override void OnDisable() => enabledCount--;
}
