/*
 * Checks the order, labels, states and scrolling of the vehicle list. Load builds the menus around
 * a catalogue of five vehicles, one for each mix of social and rare that matters, and the panel
 * makes its buttons from one template row. Tests find a button by its catalogue index, because its
 * place in the list differs. Stored preferences have to be set before Load.
 */
using UI.CarSelect;
using Utils.Socials;
using Board = Vaulters.Ui.BoardManager.Board;
using CarSettings = Vaulters.Economy.NewCarCounterManager.CarSettings;

namespace Vaulters.Game.Tests.Ui.Menus;

public class CarSelectTests : MenuTest
{
    /// <summary>
    /// These are positions in the catalogue that Load builds, so the two must change together.
    /// </summary>
    private const int Starter = 0, RareSocial = 1, Normal = 2, PlainSocial = 3, Rare = 4;

    private CarSelectPanel panel = null!;

    [Fact]
    public void Social_vehicles_come_first_then_rare_ones_and_each_kind_is_numbered_by_itself()
    {
        Load();

        Assert.Equal([RareSocial, PlainSocial, Rare, Starter, Normal], panel.carButtons.Select(button => button.Index));
        // The count runs within each kind, while the word depends on rarity: PlainSocial is the
        // second social vehicle but not rare, hence "CAR: 2", and Normal is "CAR: 2" after
        // Starter.
        Assert.Equal(["RARE: 1", "CAR: 2", "RARE: 1", "CAR: 1", "CAR: 2"], panel.carButtons.Select(button => button.title!.Text));
        Assert.Equal([0, 1, 2, 3, 4], panel.carButtons.Select(button => button.Transform.SiblingIndex));
    }

    /// <summary>
    /// The words are the names of the row objects that Load creates. A rare or social rare vehicle
    /// offers no trial: Rare stays locked even with onTrial set.
    /// </summary>
    [Theory]
    [InlineData(Normal, false, false, "padlock locked try")]
    [InlineData(Normal, false, true, "padlock trial")]
    [InlineData(Normal, true, false, "owned")]
    [InlineData(PlainSocial, false, false, "padlock locked try socialMark")]
    [InlineData(Rare, false, true, "padlock locked lockedRare rareMark")]
    [InlineData(RareSocial, false, false, "padlock locked lockedSocial socialMark")]
    public void A_button_shows_the_contents_of_its_state_whatever_it_showed_before(int car, bool owned, bool onTrial, string contents)
    {
        Load();
        var button = ButtonOf(car);

        // The trial state comes first to leave its own contents on, which the second call has to
        // clear away.
        button.SetButtonState(isUnlocked: false, isUnlockedTemporary: true);
        button.SetButtonState(owned, onTrial);

        Assert.Equal(contents, Contents(button));
    }

    [Fact]
    public void Only_a_usable_vehicle_is_selected_and_the_list_scrolls_to_it_from_the_second_showing()
    {
        // The key is "cu4" here and makes the rare vehicle usable, so that a click can select it.
        Preferences.SetInt($"cu{Rare}", 1);
        Load();
        var list = panel.GetInChildren<ScrollView>()!;

        ButtonOf(Rare).button.Clicked.Invoke();
        Boards.ShowBoard(Board.carSelect);
        // The first showing leaves the list at the top, which is position 1, although Rare is
        // already selected.
        Assert.Equal(1, list.VerticalPosition);
        ButtonOf(Rare).button.Clicked.Invoke();
        // Normal is locked, so this click must leave Rare selected.
        ButtonOf(Normal).button.Clicked.Invoke();
        Boards.ShowBoard(Board.carSelect);

        Assert.Equal(Rare, NewCarCounterManager.Instance.SelectedCarID);
        // Rare is third of five buttons, at place 2 of 0 to 4, which gives 1 - 2 / 4 = 0.5.
        Assert.Equal(0.5f, list.VerticalPosition);
        Assert.Equal(-1, CarSelectPanel.ShowSliderOnID);
    }

    [Fact]
    public void A_level_that_forces_a_vehicle_offers_only_the_rare_ones()
    {
        Load(forced: "Starter");

        // Even the forced vehicle is hidden, as it is not rare. RareSocial stays because a social
        // vehicle counts as rare unless socialAsRare is false, as it is for PlainSocial.
        Assert.Equal([RareSocial, Rare], panel.carButtons.Where(button => button.Owner.ActiveSelf).Select(button => button.Index));
    }

    [Fact]
    public void The_tall_picture_stays_off_and_takes_the_tint_of_the_picture()
    {
        Load();
        var (normal, rare) = (ButtonOf(Normal), ButtonOf(Rare));
        normal.SetButtonState(isUnlocked: false, isUnlockedTemporary: false);
        rare.SetButtonState(isUnlocked: false, isUnlockedTemporary: false);

        Assert.False(normal.carImageTall!.Enabled);
        // Both vehicles are locked, but only the ordinary one takes the locked tint; a rare one
        // keeps the unlocked colour.
        Assert.Equal((normal.lockedColor, rare.unlockColor), (normal.carImageTall.Colour, rare.carImageTall!.Colour));
    }

    private CarSelectButton ButtonOf(int car) => panel.carButtons.Single(button => button.Index == car);

    private void Load(string forced = "") => LoadMenus(canvas =>
    {
        // Any network will do, as long as it is not NONE, which marks a vehicle as not social.
        var network = Enum.GetValues<SocialTypeEnum>().Last(type => type != SocialTypeEnum.NONE);
        CarSettings[] catalogue =
        [
            new() { name = "Starter" },
            new() { name = "RareSocial", socialType = network },
            new() { name = "Normal" },
            new() { name = "PlainSocial", socialType = network, socialAsRare = false },
            new() { name = "Rare", itsRareVehicle = true },
        ];
        canvas.Add<GameManager>().Enabled = false;
        AddLevels(canvas, 1).levelParameters[0].forcedHero = forced;
        var timer = canvas.AddRect("Timer");
        canvas.Add(new NewCarCounterManager
        {
            carParameters = catalogue, timerObject = timer, timerTxt = timer.Add<TextWidget>(), unlockingCarIcon = canvas.Add<Image>(),
        });

        var row = AddRow(canvas);
        panel = canvas.Add(new CarSelectPanel
        {
            originButton = row.Add(new CarSelectButton
            {
                button = row.Add<Button>(), title = row.AddRect("Title").Add<TextWidget>(), carImage = row.AddRect("Picture").Add<Image>(),
                carImageTall = row.AddRect("Tall picture").Add<Image>(),
                lockedObjects = [row.AddRect("padlock")], lockedContent = row.AddRect("locked"), unlockedContent = row.AddRect("owned"),
                temporaryLockedContent = row.AddRect("try"), temporaryUnlockedContent = row.AddRect("trial"),
                lockedRareContent = row.AddRect("lockedRare"), lockedSocialContent = row.AddRect("lockedSocial"),
                rareObjects = [row.AddRect("rareMark")], socialObjects = [row.AddRect("socialMark")],
            }),
        });
    });
}
