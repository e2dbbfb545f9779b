namespace Vaulters.Engine.Ui;

/// <summary>Hears the pointer go down on its object or one below it. Every press ends in a release, wherever that falls.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
