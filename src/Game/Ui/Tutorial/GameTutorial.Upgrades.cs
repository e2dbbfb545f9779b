/*
 * Makes the player buy an engine and a boost upgrade, then starts the run. ThirdTutorialEnable
 * reads the shop through ListenToUpgrades, blocks input, ticks off what is already owned and tops
 * up the coins. Each purchase then arrives as a shop event and ends in TickOff, which shows a tick
 * for the first upgrade and closes the lesson on the second. The two wasUpgraded flags carry the
 * progress between those events.
 */
namespace Vaulters.Ui;

// The lesson before the third run.
public sealed partial class GameTutorial
{
    /// <summary>
    /// An engine price equal to this means that there is no lesson.
    /// </summary>
    private const int NoPrice = -1;

    public List<SceneObject> thirdTutorialBlockInputs = [];
    public List<GuiRectAnim> thirdTutorialAnims = [];
    public List<GuiImageAnim> thirdTutorialImageAnims = [];
    /// <summary>Shown once the engine has been bought.</summary>
    public List<GuiImageAnim> thirdTutorialShowWhenEngineUpgrade = [];
    public List<GuiImageAnim> thirdTutorialShowWhenBoostUpgrade = [];
    /// <summary>The engine button's highlights, shown until it has been bought.</summary>
    public List<SceneObject> thirdTutorialEnableForEngineUpgrade = [];
    public List<SceneObject> thirdTutorialEnableForBoostUpgrade = [];

    private bool thirdTutorialHandEnabled;
    private bool wasUpgradedEngine;
    private bool wasUpgradedBoost;

    private IReadOnlyList<GuiAnim> UpgradeLessonAnims =>
        [.. thirdTutorialAnims, .. thirdTutorialImageAnims, .. thirdTutorialShowWhenEngineUpgrade, .. thirdTutorialShowWhenBoostUpgrade];

    /// <returns>Whether there is anything to teach.</returns>
    public bool ThirdTutorialEnable()
    {
        // False also means that no shop event was subscribed to, so there is nothing to undo.
        if (!ListenToUpgrades(out var hasEngine, out var hasBoost, out var enginePrice, out var boostPrice))
            return false;

        IsThirdTutorialEnabled = true;
        // Must come before the ticking off below, which turns the highlights of an owned upgrade
        // off again. At most one upgrade is owned here, since ListenToUpgrades turns down a player
        // who has both.
        ShowUpgradeLessonObjects(true);
        if (hasEngine)
            ThirdTutorialUpgradedEngine();
        if (hasBoost)
            ThirdTutorialUpgradedBoost();

        GiveCoins(enginePrice, boostPrice, stillDue: (hasEngine ? 0 : enginePrice) + (hasBoost ? 0 : boostPrice));
        thirdTutorialAnims.Show();
        thirdTutorialImageAnims.Show();
        return true;
    }

    public void ThirdTutorialUpgradedEngine()
    {
        wasUpgradedEngine = true;
        TickOff(thirdTutorialShowWhenEngineUpgrade, thirdTutorialEnableForEngineUpgrade);
    }

    public void ThirdTutorialUpgradedBoost()
    {
        wasUpgradedBoost = true;
        TickOff(thirdTutorialShowWhenBoostUpgrade, thirdTutorialEnableForBoostUpgrade);
    }

    public void ThirdTutorialDisable()
    {
        IsThirdTutorialEnabled = false;
        thirdTutorialHandEnabled = true;
        // Done before the run starts, so that later purchases no longer reach the lesson.
        StopListeningToUpgrades();
        HandTutorialEnable(disableOnFirstHit: true);
        ShowUpgradeLessonObjects(false);
        UpgradeLessonAnims.Hide();
    }

    public void ThirdTutorialBlockInput(bool state) => thirdTutorialBlockInputs.SetAllActive(state);

    /// <summary>No run starts until both upgrades are bought, so the player must be able to pay for both.</summary>
    private static void GiveCoins(int enginePrice, int boostPrice, int stillDue)
    {
        var coins = CoinsManager.Instance;
        long balance = coins.coinValueFast;
        // Take prices of 100 and 150 with nothing owned. A balance of 60 is below the cheaper one,
        // so the full 250 is given, making 310. A balance of 120 gets 250 - 120 = 130, just enough
        // for both. In the side view the boost price is 0, so the first case needs a negative
        // balance, and 60 coins against an engine price of 100 get 40.
        var gift = balance < Math.Min(enginePrice, boostPrice) ? enginePrice + boostPrice : stillDue - balance;
        // Negative when the player has more than enough; the cast to uint below could not keep the
        // sign.
        if (gift <= 0)
            return;
        coins.AddCoins((uint)gift, forceSave: true, withAnim: false);
        LogConsole.Info($"The upgrade lesson gives {gift} coins, so that both upgrades can be bought.");
    }

    private void EngineUpgradeEvent(int level) => ThirdTutorialUpgradedEngine();

    private void BoostUpgradeEvent(int level) => ThirdTutorialUpgradedBoost();

    private void TickOff(List<GuiImageAnim> ticks, List<SceneObject> highlights)
    {
        // The second upgrade gets no tick: the lesson closes first, which lifts the input block
        // and hides its animations, and only then does the run start. In the side view the boost
        // is ticked off at the start, so the engine alone leads here.
        if (wasUpgradedEngine && wasUpgradedBoost)
        {
            ThirdTutorialDisable();
            GameManager.Instance.StartGameplay();
            return;
        }

        ticks.Show();
        highlights.SetAllActive(false);
    }

    private void ShowUpgradeLessonObjects(bool shown)
    {
        ThirdTutorialBlockInput(shown);
        thirdTutorialEnableForEngineUpgrade.SetAllActive(shown);
        thirdTutorialEnableForBoostUpgrade.SetAllActive(shown);
    }

    /// <summary>
    /// Reads the shop, and listens to it when there is something left to buy. The side view's shop has no boost track, which counts as
    /// bought and free.
    /// </summary>
    private bool ListenToUpgrades(out bool hasEngine, out bool hasBoost, out int enginePrice, out int boostPrice)
    {
        // An index above 0 counts as bought. The boost is judged by the tires index, though its
        // price comes from GetBoostUpgradePrice.
        if (CarParameterManager.InstanceOrNull is { } shop)
        {
            (hasEngine, hasBoost) = (shop.engineUpgradeIndex > 0, shop.tiresUpgradeIndex > 0);
            (enginePrice, boostPrice) = (shop.GetEngineUpgradePrice(), shop.GetBoostUpgradePrice());
            if (enginePrice == NoPrice || (hasEngine && hasBoost))
                return false;

            // Subscribed only once the lesson is certain. The events are static and would hold on
            // to this object until StopListeningToUpgrades removes the handlers.
            CarParameterManager.EngineUpgradeEvent += EngineUpgradeEvent;
            CarParameterManager.BoostUpgradeEvent += BoostUpgradeEvent;
            return true;
        }

        if (Car2DParameters.InstanceOrNull is { } sideShop)
        {
            (hasEngine, hasBoost) = (sideShop.engineUpgradeIndex > 0, true);
            (enginePrice, boostPrice) = (sideShop.GetEngineUpgradePrice(), 0);
            if (enginePrice == NoPrice || hasEngine)
                return false;

            Car2DParameters.EngineUpgradeEvent += EngineUpgradeEvent;
            return true;
        }

        (hasEngine, hasBoost, enginePrice, boostPrice) = (false, false, NoPrice, NoPrice);
        // Without either shop there is nothing to buy, and the lesson is skipped.
        return false;
    }

    private void StopListeningToUpgrades()
    {
        // Covers both shops without asking which was used, since removing a handler that was not
        // added does nothing.
        CarParameterManager.EngineUpgradeEvent -= EngineUpgradeEvent;
        CarParameterManager.BoostUpgradeEvent -= BoostUpgradeEvent;
        Car2DParameters.EngineUpgradeEvent -= EngineUpgradeEvent;
    }
}
