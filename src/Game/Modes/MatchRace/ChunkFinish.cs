namespace Vaulters.Modes;

/// <summary>The run-out behind the last chunk: after a win the player rolls over a row of flags to the platform of its multiplier.</summary>
public sealed class ChunkFinish : SceneSingleton<ChunkFinish>
{
    /// <summary>How far short of its platform the winner is let coast to a stop.</summary>
    public const float StopShortOfPlatform = 10;

    private const float Standstill = 0.05f;

    /// <summary>Platform k stands for multiplier k + 1.</summary>
    public Transform[] platforms = [];

    /// <summary>In driving order.</summary>
    public AnimatedObject[] flagAnims = [];

    private Transform[] flagAnimsTrans = [];
    private int multiplierCount;
    private CarType? carType;
    private Vector3 targetPos;
    private int currentFlagIndex = -1;

    public void EnableChunk(CarType vehicle, int multiplier)
    {
        carType = vehicle;
        multiplierCount = Math.Clamp(multiplier - 1, 0, Math.Max(platforms.Length - 1, 0));
        targetPos = platforms.Length > 0 ? platforms[multiplierCount].Position : Transform.Position;
        currentFlagIndex = flagAnims.Length > 0 ? 0 : -1;
        Enabled = true;
    }

    /// <summary>The winner is still more than <see cref="StopShortOfPlatform"/> short of its platform.</summary>
    public bool CheckPosition() => carType.Exists() && carType.WorldPosition.X < targetPos.X - StopShortOfPlatform;

    protected override void OnCreate()
    {
        base.OnCreate();
        flagAnimsTrans = [.. flagAnims.Select(flag => flag.Transform)];
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!carType.Exists() || carType.Velocity <= Standstill)
        {
            Enabled = false;
            return;
        }
        if (currentFlagIndex >= 0 && currentFlagIndex < flagAnims.Length
            && carType.WorldPosition.X > flagAnimsTrans[currentFlagIndex].Position.X)
            flagAnims[currentFlagIndex++].Enable();
    }
}
