/*
 * Opens the pop-up of a full mystery box, picks its reward and hands it over. ShowPanel blocks
 * input and waits until the game and the garage are both ready; PrepareAndShowPopup then gives a
 * vehicle or draws coins and raises OnShowEvent. A vehicle is unlocked at that point, while coins
 * are paid only in ClaimRewardAndClose, which hides the pop-up and raises OnCloseEvent. MysteryBox
 * resets and counts its boxes from these two events, so their order and their flag matter to it.
 */
namespace Vaulters.Economy;

/// <summary>The pop-up of an opened <see cref="MysteryBox"/>: a vehicle once in the game's life, and coins ever after.</summary>
public sealed class MysteryBoxPanel : SceneSingleton<MysteryBoxPanel>
{
    // The coins are worth this many of the dearest upgrade.
    private const float LeastPrices = 3;
    private const float MostPrices = 4.5f;

    public SceneObject? inputBlocker;
    public GuiRectAnim[] popupRectAnims = [];
    public GuiImageAnim[] popupImageAnims = [];
    public SceneObject rewardsContent = null!;
    public SceneObject coinsContent = null!;
    public Image rewardImage = null!;
    public TextWidget rewardCoinsText = null!;
    public SceneObject[] chunksObjects = [];
    public TextWidget chunkIndexText = null!;

    private readonly PrefsValue unlockedSkinsCount = new("MysteryUnlockedSkinsCount", 0);
    /// <summary>
    /// Carries the kind of reward from the draw to the claim: GiveVehicle sets it to 0, and a value
    /// above 0 means coins.
    /// </summary>
    private int coinsRewardValue;
    private bool inited;

    /// <summary>Raised with whether the reward is coins.</summary>
    public static event Action<bool>? OnShowEvent;

    /// <inheritdoc cref="OnShowEvent"/>
    public static event Action<bool>? OnCloseEvent;

    /// <summary>
    /// Set as soon as a box is asked for, before the pop-up is visible, and cleared on claim or
    /// destroy. The offline earnings offer waits for it to turn false before it opens.
    /// </summary>
    public static bool IsShowed { get; set; }

    /// <summary>The vehicles that boxes have given.</summary>
    public int UnlockedSkinsCount
    {
        get => unlockedSkinsCount.ValueInt;
        set => unlockedSkinsCount.ValueInt = value;
    }

    public void ShowPanel()
    {
        if (IsShowed)
            return;

        Init();
        IsShowed = true;
        inputBlocker?.SetActive(true);
        ShowWhenReady();
    }

    public void ClaimRewardAndClose()
    {
        var rewardIsCoins = coinsRewardValue > 0;
        inputBlocker?.SetActive(false);
        if (rewardIsCoins)
            CoinsManager.Instance.AddCoins(coinsRewardValue, true, true);

        popupRectAnims.Hide();
        popupImageAnims.Hide();
        IsShowed = false;
        OnCloseEvent?.Invoke(rewardIsCoins);
        coinsRewardValue = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnDestroy()
    {
        StopWaiting();

        // Were the scene reloaded under the pop-up, no box could be opened again.
        IsShowed = false;
    }

    /// <summary>
    /// Runs from OnCreate or the first ShowPanel, whichever comes first; the flag keeps a later
    /// call from hiding a pop-up already on screen.
    /// </summary>
    private void Init()
    {
        if (inited)
            return;

        inited = true;
        popupRectAnims.HideImmediately();
        popupImageAnims.HideImmediately();
        Transform.LocalPosition = Vector3.Zero;
    }

    private void ShowWhenReady()
    {
        // This method is itself the handler, so it drops both subscriptions before each check; at
        // most one is then held, and a repeated event cannot prepare the pop-up twice.
        StopWaiting();
        if (!GameManager.Instance.IsInited)
            GameManager.Instance.OnGameInited += ShowWhenReady;
        else if (!NewCarCounterManager.Instance.IsInitialized)
            NewCarCounterManager.CarManagerInitialized += ShowWhenReady;
        else
            PrepareAndShowPopup();
    }

    private void StopWaiting()
    {
        GameManager.InstanceOrNull?.OnGameInited -= ShowWhenReady;
        NewCarCounterManager.CarManagerInitialized -= ShowWhenReady;
    }

    private void PrepareAndShowPopup()
    {
        // Read before OnShowEvent, since a vehicle makes MysteryBox count the box as opened there:
        // with the default table a first box shows 3/3, but a later reading would give 4.
        var needed = MysteryBox.Instance.chunksPerVideoCount;
        chunkIndexText.Text = $"{needed}/{needed}";
        for (var i = 0; i < chunksObjects.Length; i++)
            chunksObjects[i].SetActive(i < needed);

        var givesVehicle = UnlockedSkinsCount == 0 && NewCarCounterManager.Instance.AnyCarIsWaitingForUnlock();
        if (givesVehicle)
            GiveVehicle(NewCarCounterManager.Instance);
        else
            DrawCoins();

        rewardsContent.SetActive(givesVehicle);
        coinsContent.SetActive(!givesVehicle);
        popupRectAnims.Show();
        popupImageAnims.Show();
        OnShowEvent?.Invoke(coinsRewardValue > 0);
    }

    private void GiveVehicle(NewCarCounterManager garage)
    {
        UnlockedSkinsCount++;
        coinsRewardValue = 0;

        // The awaited vehicle is given only when it is the last, so that the hours waited for it are not wasted.
        if (garage.NextCarIsWaitingForUnlock())
        {
            rewardImage.Sprite = garage.NextWaitingCarSprite();
            garage.UnlockNextFirstWaitingCar(selectUnlockedCar: true);
        }
        else
        {
            rewardImage.Sprite = garage.CurrentWaitingCarSprite();
            garage.UnlockFirstWaitingCar(selectUnlockedCar: true);
        }
    }

    private void DrawCoins()
    {
        // With a dearest upgrade of 1000 the draw lies between 3000 and 4500 coins.
        coinsRewardValue =
            Scalar.RoundToInt(CarParameterManager.Instance.GetCurrentMaxUpgradePrice() * Dice.Range(LeastPrices, MostPrices));
        rewardCoinsText.Text = coinsRewardValue.Grouped();
    }
}
