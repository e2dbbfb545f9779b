/*
 * Turns two race events into coin payments. CarTypeChanged keeps its own streak and LevelEnded
 * works out the closing sum; both hand the coins to the result screen, normally through Pay, which
 * also starts the CountUp sequence. The component is enabled only while a payment is on show, so
 * that OnFrame can keep the display over carType, and it switches itself off when the animations
 * end.
 */
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

/// <summary>
/// Pays coins during the race, for each perfect switch in a row and at the end, and shows each payment counting up over the
/// player's vehicle. The coins are collected on the result page.
/// </summary>
public sealed class CoinsPerfect : Component
{
    private const float CountUpDelay = 0.33f;
    private const float CountUpSeconds = 0.4f;
    private const float TickSeconds = 0.04f;
    private const float TickVolume = 0.6f;
    private const float LastTickVolume = 1;
    private const float PitchPerTick = 0.01f;
    private const string Shown = "+{0}";

    public Transform coinsContent = null!;
    public Vector3 coinsContentShift;
    public int coinsForVictory = 500;
    public int coinsForVictoryPerLevel = 150;

    /// <summary>The coins for the n-th perfect switch in a row, at index n; a longer streak is paid the last entry.</summary>
    public int[] coinsPerPerfect = [];

    public WorldText[] texts = [];
    public AnimatedObject[] anims = [];
    public ParticleEmitter[] particles = [];

    /// <summary>
    /// The vehicle the display follows; it may be destroyed while the display still runs, so Follow
    /// checks it.
    /// </summary>
    private CarType? carType;
    private Vector3 coinsContentPos;
    /// <summary>
    /// Raised before the lookup, so the first perfect switch reads index 1. With entries 0, 10, 20
    /// the payments run 10, 20, 20 and so on.
    /// </summary>
    private int independentPerfectCount;

    /// <summary>What the n-th perfect switch in a row pays.</summary>
    public int CoinsForPerfect(int streak) => coinsPerPerfect.Length == 0 ? 0 : coinsPerPerfect[Math.Clamp(streak, 0, coinsPerPerfect.Length - 1)];

    protected override void OnStart()
    {
        coinsContentPos = Vector3.Zero;
        foreach (var anim in anims)
        {
            anim.showOnEnableDisable = true;
            anim.Owner.SetActive(false);
        }
        // These handlers are called by the static events, not by the frame loop, so payments
        // arrive while the component is disabled.
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
        CarTypeController.LevelEndedEvent += LevelEnded;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        // A static event would otherwise hold on to this component and call it after the scene is
        // gone.
        CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
        CarTypeController.LevelEndedEvent -= LevelEnded;
    }

    protected override void OnFrame()
    {
        // With no animations set up, this switches off on the first frame.
        if (!anims.Any(anim => anim.isAnimating))
        {
            Enabled = false;
            return;
        }
        Follow();
    }

    private void CarTypeChanged(CarType vehicle, bool itsPerfect, int perfectCount)
    {
        if (itsPerfect)
        {
            independentPerfectCount++;
            if (CoinsForPerfect(independentPerfectCount) is >= 1 and var coins)
            {
                Pay(coins, vehicle);
                return;
            }
        }
        else
            independentPerfectCount = 0;

        // No payment was made, but one may still be on show: it moves over to the new vehicle.
        if (Enabled)
            carType = vehicle;
    }

    private void LevelEnded(CarType? player, CarType? opponent, bool isVictory, int currentLevel)
    {
        // With the default values, winning at level 3 pays 500 + 3 * 150 = 950, and a loss pays
        // 500.
        var coins = coinsForVictory + (isVictory ? currentLevel * coinsForVictoryPerLevel : 0);
        if (player is not null)
            Pay(coins, player);
        else
            MatchRaceResultScreen.InstanceOrNull?.AddEarnedCoins(coins);
    }

    private void Pay(int coins, CarType vehicle)
    {
        // An earlier count still running would go on writing its own sum into the same texts.
        StopSequence(nameof(CountUp));
        // Comes before the HUD check, so a hidden HUD costs the player no coins.
        MatchRaceResultScreen.InstanceOrNull?.AddEarnedCoins(coins);
        if (!DebugController.IsHudEnabled)
            return;

        carType = vehicle;
        Follow();
        // CountUp waits before its first number, and the old sum would show until then.
        foreach (var text in texts)
            text.Text = "";
        foreach (var anim in anims)
            anim.Owner.SetActive(true);
        foreach (var emitter in particles)
            emitter.Play();
        Enabled = true;
        StartSequence(CountUp(coins), nameof(CountUp));
    }

    private void Follow()
    {
        if (!carType.Exists())
            return;
        // X is the vehicle's world position but Y its local one; Z comes from the shift alone, as
        // coinsContentPos is zero.
        coinsContent.Position = new Vector3(carType.WorldPosition.X, carType.LocalPosition.Y, coinsContentPos.Z) + coinsContentShift;
    }

    private IEnumerable<Wait> CountUp(int coins)
    {
        yield return Wait.Seconds(CountUpDelay);
        // Counted in whole ticks: a sum of float steps would fall just short of the end and add a tick.
        var (ticks, sounding, pitch) = (Scalar.RoundToInt(CountUpSeconds / TickSeconds), true, 1f);
        for (var tick = 0; tick < ticks; tick++)
        {
            Show(Scalar.RoundToInt(coins * ((float)tick / ticks)));
            if (sounding)
            {
                Ring(TickVolume, pitch);
                pitch += PitchPerTick;
            }
            sounding = !sounding;
            yield return Wait.Seconds(TickSeconds);
        }
        Show(coins);
        if (sounding)
            Ring(LastTickVolume, pitch);
    }

    private void Show(int value)
    {
        var shown = string.Format(WidgetExtensions.ShownCulture, Shown, value);
        foreach (var text in texts)
            text.Text = shown;
    }

    private static void Ring(float volume, float pitch)
    {
        Vibration.PlayMediumVibe(true);
        SfxManager.InstanceOrNull?.PlaySound(ClipType.pickupCoinShort, volume, pitch);
    }
}
