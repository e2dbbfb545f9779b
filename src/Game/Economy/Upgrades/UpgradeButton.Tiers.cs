/*
 * Shows an upgrade level as a row of lights plus an icon, and celebrates when a purchase fills the
 * row. SetLevel enters through UpdateChunksAndIcon, which either shows the icon at once or calls
 * BeginTierUp to pay the bonus and start the timed sequence. EndTierUp closes every celebration,
 * whether the sequence finishes, fails to start or is cut short by OnDisable.
 */
namespace Vaulters.Economy;

public sealed partial class UpgradeButton
{
    private const int CoinsPerTier = 500;
    private const float SecondsAllLit = 0.3f;
    private const float SecondsPerPair = 0.15f;

    /// <summary>Its children are the lights that count the levels of the current tier.</summary>
    public Transform? chunksParent;

    /// <summary>Its children are the icons that the tiers take turns with.</summary>
    public Transform? iconsParent;

    public ButtonLevelUpParticle? buttonLevelUpParticle;

    /// <summary>A new tier is being celebrated; meanwhile the button stays grey whatever it is told.</summary>
    public bool IsUpgradeAnimationCor { get; private set; }

    private IReadOnlyList<Transform> ChunkLights => chunksParent?.Children ?? [];

    private IReadOnlyList<Transform> Icons => iconsParent?.Children ?? [];

    private int Tier => myLevelIndex / Math.Max(Icons.Count, 1);

    /// <summary>
    /// The remainder is an index, so one light is lit even at level 0: with ten lights, level 13
    /// lights four and level 19 all ten.
    /// </summary>
    public void SetLevelChunks(int level)
    {
        var lights = ChunkLights;
        for (var i = 0; i < lights.Count; i++)
            lights[i].Owner.SetActive(i <= level % lights.Count);
    }

    /// <summary>Leaving the menu ends the celebration, which would otherwise keep the button grey for good.</summary>
    protected override void OnDisable()
    {
        if (IsUpgradeAnimationCor && CoinsManager.IsInstanceExists)
            EndTierUp();
    }

    private void UpdateChunksAndIcon(bool afterButtonDown)
    {
        if (ChunkLights.Count == 0)
            return;

        SetLevelChunks(myLevelIndex);
        // Level 0 also divides evenly, so it is ruled out to keep it from earning a bonus.
        if (afterButtonDown && myLevelIndex > 0 && myLevelIndex % ChunkLights.Count == 0)
            BeginTierUp();
        else
            ShowTierIcon();
    }

    private void ShowTierIcon()
    {
        var icons = Icons;
        for (var i = 0; i < icons.Count; i++)
            icons[i].Owner.SetActive(i == Tier % icons.Count);
    }

    private void BeginTierUp()
    {
        // Greying must precede the flag, because SetGray returns at once while the flag is set.
        // EndTierUp clears the flag first for the same reason.
        SetGray(true, itsFromAnimCor: true);
        IsUpgradeAnimationCor = true;

        var bonus = CoinsPerTier * Tier;
        var icon = Icons.Count > 0 ? Icons[Tier % Icons.Count] : Transform;
        CoinsManager.Instance.addCoinsAnim?.Show(icon.Position.AsVector2(), $"+{bonus}", useTransformPosition: true);
        // Paid before the animation starts, so leaving the menu early does not lose the bonus.
        CoinsManager.Instance.AddCoins(bonus, forceSave: true, withAnim: true);

        if (!RestartSequence(nameof(UpgradeAnimationCor), UpgradeAnimationCor()).IsRunning)
            EndTierUp();
    }

    private IEnumerable<Wait> UpgradeAnimationCor()
    {
        yield return Wait.EndOfFrame;
        var lights = ChunkLights;
        SetLevelChunks(lights.Count - 1);
        buttonLevelUpParticle?.Show();
        ShowTierIcon();

        yield return Wait.Seconds(SecondsAllLit);
        // Lights go out in pairs from both ends inwards. With five, the last pass switches the
        // middle one off twice, which is harmless.
        for (var i = 0; 2 * i < lights.Count; i++)
        {
            lights[i].Owner.SetActive(false);
            lights[^(i + 1)].Owner.SetActive(false);
            yield return Wait.Seconds(SecondsPerPair);
        }

        yield return Wait.Seconds(SecondsPerPair);
        EndTierUp();
    }

    private void EndTierUp()
    {
        IsUpgradeAnimationCor = false;
        UpdateChunksAndIcon(afterButtonDown: false);
        SetGray(!OffersVideo && !CoinsManager.Instance.HasCoins(price, false), itsFromAnimCor: false);
    }
}
