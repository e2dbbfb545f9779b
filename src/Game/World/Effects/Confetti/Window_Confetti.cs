namespace Vaulters.World;

/// <summary>Rains confetti over its own rectangle: a rush at first, then a steady fall.</summary>
public sealed partial class Window_Confetti : Component
{
    private const float OpeningRush = 6;
    private const float RushDecayPerSecond = 2;
    /// <summary>Just below 1, so that a rush that blends towards it does get down to 1.</summary>
    private const float RushGoal = 0.95f;

    /// <summary>The template of a piece: a rectangle with an image.</summary>
    public Transform pfConfetti = null!;
    public Colour[] colorArray = [];
    /// <summary>Seconds between spawn steps.</summary>
    public float SPAWN_TIMER_MAX = 0.033f;
    /// <summary>The size of the pool.</summary>
    public int SPAWN_COUNT_MAX = 300;

    private Confetti[] confettiTab = [];
    private float spawnTimer;
    private float currentMoveSpeedMultiplier = OpeningRush;
    private bool enableEmission;

    /// <summary>Spawns pieces for that many seconds of game time. Ignored while a burst is spawning.</summary>
    public void Show(float duration)
    {
        if (enableEmission)
            return;

        enableEmission = Enabled = true;
        CallAfter(duration, () => enableEmission = false);
    }

    protected override void OnCreate()
    {
        confettiTab = new Confetti[SPAWN_COUNT_MAX];
        for (var i = 0; i < confettiTab.Length; i++)
            confettiTab[i] = new Confetti(pfConfetti.Owner.Clone(Transform));
    }

    protected override void OnFrame()
    {
        var anyUsed = false;
        foreach (var piece in confettiTab)
        {
            piece.Update();
            anyUsed |= piece.Used;
        }

        if (enableEmission)
            Emit();
        else if (!anyUsed)
            Enabled = false;

        if (currentMoveSpeedMultiplier > 1)
            currentMoveSpeedMultiplier = Scalar.Blend(currentMoveSpeedMultiplier, RushGoal, RushDecayPerSecond * Time.Delta);
    }

    private void Emit()
    {
        spawnTimer -= Time.Delta;
        if (spawnTimer > 0)
            return;

        spawnTimer += SPAWN_TIMER_MAX;
        var half = this.UiRect.Size / 2;
        for (var i = 0; i < Scalar.CeilToInt(currentMoveSpeedMultiplier); i++)
        {
            var start = new Vector2(Dice.Range(-half.X, half.X), half.Y);
            Array.Find(confettiTab, static piece => !piece.Used)?.Launch(start, Dice.Pick(colorArray), -half.Y, currentMoveSpeedMultiplier);
        }
    }
}
