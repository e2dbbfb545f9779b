namespace Vaulters.Run;

/// <summary>Wastes processor time every frame, to try the game as if on a slower device.</summary>
public sealed class CPULoad : Component
{
    public int loopCount;

    protected override void OnFrame()
    {
        for (var i = 0; i < 2 * loopCount; i++)
            Dice.Range(float.MinValue, float.MaxValue);
    }
}
