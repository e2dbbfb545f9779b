namespace Vaulters.Engine.Ui;

/// <summary>Hears a press and a release that both fall on its object, with no list dragged in between.</summary>
public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}
