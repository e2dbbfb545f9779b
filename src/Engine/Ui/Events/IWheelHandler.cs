namespace Vaulters.Engine.Ui;

/// <summary>Hears the wheel turn over its object or one below it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    void OnWheel(float notches);
}
