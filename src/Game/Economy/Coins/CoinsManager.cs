using System.Globalization;

namespace Vaulters.Economy;

/// <summary>The player's coins: a working balance that play changes, its stored copy, and the counters that show it.</summary>
public sealed partial class CoinsManager : PreparedSingleton<CoinsManager>
{
    private const string BalanceKey = "coinsValueString";
    private const string LegacyBalanceKey = "coinsValue";
    private const uint MarketingGift = 10_000_000;
    private const uint MarketingGiftBelow = 1_000_000;
    private const float PopScale = 1.25f;
    private const float PopsPerSecond = 6;

    public AnimatedObject? dontEnoughCoinsAnim;

    /// <summary>The counters of all boards.</summary>
    public TextWidget[] coinsTxts = [];

    /// <summary>The slide of each counter, in the same order.</summary>
    public GuiRectAnim[] coinsTxtsAnims = [];

    public HitPointAnim? spendCoinsAnim;
    public HitPointAnim addCoinsAnim = null!;

    private uint? storedBalance;

    public delegate void CoinsChangedDelegate(uint oldValue, uint newValue);

    /// <summary>Raised after every earning and spending, also of nothing.</summary>
    public static event CoinsChangedDelegate? CoinsChangedEvent;

    /// <summary>The working balance.</summary>
    public uint coinValueFast { get; private set; }

    /// <summary>The stored balance.</summary>
    public uint CoinValue
    {
        get => storedBalance ??= LoadBalance();
        set
        {
            if (value == CoinValue)
                return;
            storedBalance = value;
            Store(value);
        }
    }

    public void Save() => CoinValue = coinValueFast;

    /// <summary>Ignores a negative amount.</summary>
    public void AddCoins(int val, bool forceSave, bool withAnim)
    {
        if (val >= 0)
            AddCoins((uint)val, forceSave, withAnim);
    }

    public void AddCoins(uint val, bool forceSave, bool withAnim)
    {
        var oldValue = coinValueFast;
        SetBalance(uint.CreateSaturating((ulong)oldValue + val));
        if (withAnim && Array.FindLastIndex(coinsTxtsAnims, static panel => panel.show) is >= 0 and var shown)
            RestartSequence(nameof(Pop), Pop(coinsTxts[shown].Transform));
        if (forceSave)
            Save();
        CoinsChangedEvent?.Invoke(oldValue, coinValueFast);
    }

    /// <summary>Ignores a negative amount.</summary>
    public void SpendCoins(int val)
    {
        if (val >= 0)
            SpendCoins((uint)val);
    }

    public void SpendCoins(uint val)
    {
        var oldValue = coinValueFast;
        if (val > oldValue)
            LogConsole.Error("COINS VALUE ABOVE MIN! SET 0!");
        SetBalance(oldValue - Math.Min(val, oldValue));
        Save();

        var counter = Array.Find(coinsTxts, static text => text.GetInParents<GuiRectAnim>() is { show: true });
        spendCoinsAnim?.Show(counter?.Transform.Position.XY ?? Vector2.Zero, $"-{val}", true);
        CoinsChangedEvent?.Invoke(oldValue, coinValueFast);
    }

    public bool HasCoins(int val, bool showAnimIfFalse)
    {
        var isEnough = coinValueFast >= val;
        if (!isEnough && showAnimIfFalse)
            PlayDontEnoughCoinsAnim();
        return isEnough;
    }

    public void PlayDontEnoughCoinsAnim() => dontEnoughCoinsAnim?.Enable();

    /// <summary>For a developer control; works only in a marketing build.</summary>
    public void DoubleCoins()
    {
        if (DebugController.IsMarketingBuild && coinValueFast <= int.MaxValue)
            AddCoins(coinValueFast, true, true);
    }

    /// <summary>Reads the balance again, after the mode has changed.</summary>
    public void RefreshCounter()
    {
        (coinValueFast, storedBalance) = (0, null);
        Prepare();
    }

    protected override void Prepare()
    {
        WriteAirCoins();
        AddCoins(CoinValue, true, true);
        if (DebugController.IsMarketingBuild && CoinValue < MarketingGiftBelow)
            AddCoins(MarketingGift, true, true);
    }

    private static uint LoadBalance()
    {
        var key = SaveSlot.Key(BalanceKey);
        if (Preferences.Has(key))
        {
            var text = Preferences.GetString(key);
            if (uint.TryParse(text, CultureInfo.InvariantCulture, out var balance))
                return balance;

            // The text stays in the save until another balance is stored, so that it can still be put right by hand.
            LogConsole.Warning($"The stored balance {key} \"{text}\" is no count of coins from 0 to {uint.MaxValue}, so it reads as 0.");
            return 0;
        }

        // The old key was signed, so a large balance had wrapped round.
        var legacy = Preferences.GetInt(SaveSlot.Key(LegacyBalanceKey));
        if (legacy < 0)
            Store((uint)legacy);
        return (uint)legacy;
    }

    private static void Store(uint balance) =>
        Preferences.SetString(SaveSlot.Key(BalanceKey), balance.ToString(CultureInfo.InvariantCulture));

    private static IEnumerable<Wait> Pop(Transform counter)
    {
        for (var factor = 0f; factor < 1;)
        {
            factor += Time.Delta * PopsPerSecond;
            counter.LocalScale = new(Scalar.Blend(PopScale, 1, factor));
            yield return Wait.Frame;
        }
    }

    private void SetBalance(uint balance)
    {
        coinValueFast = balance;
        coinsTxts.SetText(balance.Grouped());
    }
}
