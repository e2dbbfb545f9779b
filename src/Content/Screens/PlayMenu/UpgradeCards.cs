/*
 * Builds the shop's upgrade cards on a board and hands them, with the level-up label, to the
 * object that will drive them. Both Build overloads send each card through AddCard, which makes
 * the slot, the button and its UpgradeButton, then fills that component's fields from the medals,
 * lights and offers. A card given a step callback also gets the two sets of minus and plus
 * controls. The pieces overlap by design, several states sharing one place, so the fields filled
 * here are what tells those states apart.
 */
using static Vaulters.Ui.GuiRectAnim;

namespace Vaulters.Content.Screens;

/// <summary>The row of three upgrade buttons above the banner.</summary>
public static class UpgradeCards
{
    private const float Bottom = Theme.BannerHeight + Theme.Gap;
    /// <summary>
    /// Three cards, two gaps and two margins fill the screen exactly, so columns -1, 0 and 1 leave
    /// the outer cards one margin from the edges.
    /// </summary>
    private const float Width = (Screen.Width - 2 * Theme.Margin - 2 * Theme.Gap) / 3;
    private const float Height = 408;

    /// <summary>How far the top of the cards stands above the bottom of the screen.</summary>
    public const float Top = Bottom + Height;
    private const float MedalSide = 132;
    private const float MedalTop = 62;

    /// <summary>How far the middle of a card's medal stands below the card's top.</summary>
    public const float MedalCentre = MedalTop + MedalSide / 2;
    private const float StepSide = 120;
    private const int Stars = 8;
    private const float StarReach = 220;

    /// <summary>The medal behind the icon, tier by tier. A tier has as many levels as there are medals.</summary>
    private static readonly uint[] Medals = [0xbfe3ff, 0xa5efa0, 0xffe07a, 0xffb08a, 0xddb8ff];

    public static void Build(BoardAnim board, CarParameterManager upgrades)
    {
        upgrades.engineUpgradeButton = AddCard(board, "upgradeEngine", "engine", column: -1, upgrades.ChangeEngineVal, RiderIcons.Speed);
        upgrades.tiresUpgradeButton = AddCard(board, "upgradeBoost", "boost", column: 0, upgrades.ChangeTiresVal);
        // With a null step this card gets no minus and plus, and its buttonLabels and step control
        // fields are left unset here.
        upgrades.offlineEarningsUpgradeButton = AddCard(board, "upgradeBonus", "bonus", column: 1, step: null);
        upgrades.levelUpAnim = AddLevelUp(board);
    }

    /// <summary>The side-view shop has two tracks, engine and coin bonus, so its cards stand either side of the middle.</summary>
    public static void Build(BoardAnim board, Car2DParameters upgrades)
    {
        // Half columns put the two centres one card and one gap apart, so the pair keeps the same
        // gap as the row of three.
        upgrades.engineUpgradeButton = AddCard(board, "upgradeEngine", "engine", column: -0.5f, step: null);
        upgrades.earningsUpgradeButton = AddCard(board, "upgradeBonus", "bonus", column: 0.5f, step: null);
        upgrades.levelUpAnim = AddLevelUp(board);
    }

    /// <summary>
    /// One label serves the whole board: it belongs to the board and not to a card, and starts
    /// switched off, so it must be activated before it can show.
    /// </summary>
    private static HitPointAnim AddLevelUp(BoardAnim board)
    {
        var levelUp = board.Owner.AddLabel("level_up", Placement.At(Anchor.Bottom, 0, 0, Width + 48, 72), TextLook.Loud(56));
        var anim = levelUp.Owner.Add(new HitPointAnim { txt = levelUp, speed = 1.6f, translateSpeed = 2.5f });
        levelUp.Owner.SetActive(false);
        return anim;
    }

    /// <param name="subject">Names the title, and the icon unless another is given.</param>
    /// <param name="column">Counted from the middle, in card widths with their gap.</param>
    private static UpgradeButton AddCard(BoardAnim board, string name, string subject, float column, Action<bool>? step, string? icon = null)
    {
        var x = column * (Width + Theme.Gap);
        // The slot carries the slide, and the button fills it; the step controls join the button
        // in the slot and so travel with it.
        var slot = board.Controls(board.Owner.AddRect(subject, Placement.At(Anchor.Bottom, x, Bottom, Width, Height)), AnimDirection.down);
        var chunky = slot.AddButton(name, Placement.Fill(), Skin.Paper);
        // notificationPos uses the slot's own measure from the middle of the bottom edge, and lies
        // one margin over the card's top.
        var card = chunky.Owner.Add(new UpgradeButton { notificationPos = new(x, Bottom + Height + Theme.Margin) });
        chunky.Calls(card.ButtonAction);

        var labels = chunky.face.AddRect("Labels");
        labels.AddLabel($"upgrade_{subject}", Placement.AcrossTop(8, 56, 12), TextLook.Plain(44) with { IsUpperCase = true });
        card.levelValueTxt = labels.AddLabel("upgrade_level", Placement.AcrossTop(192, 48, 12), TextLook.Plain(40).In(Theme.FaintInk), "1");
        // The engine card shows why the two are separate: its title key is upgrade_engine, but its
        // icon is RiderIcons.Speed.
        AddMedals(card, chunky.face, icon ?? subject);
        AddLights(card, chunky.face);
        AddOffers(card, chunky);
        if (step is not null)
        {
            card.buttonLabels = labels.Add<ButtonLabels>();
            // Both sets take the same place and start hidden; this one has only the minus, the
            // next has both.
            card.asymmetricalButtons = AddStepControls(slot, name, step, canStepUp: false);
            card.symmetricalButtons = AddStepControls(slot, name, step, canStepUp: true);
        }

        return card;
    }

    private static void AddMedals(UpgradeButton card, SceneObject face, string icon)
    {
        var place = Placement.At(Anchor.Top, 0, -MedalTop, MedalSide, MedalSide);
        var medals = face.AddRect("Medals", place);
        // The medals lie exactly on one another in the order of the array, so a child's index
        // under iconsParent is its tier.
        foreach (var colour in Medals)
            medals.AddPill("Medal", Placement.Fill(), Colour.Hex(colour)).Owner.AddIcon(icon, Placement.Fill(4));
        card.iconsParent = medals.Transform;
        // The swing starts and ends at 0 degrees, which leaves the medal upright after 0.75.
        card.rotateButton = medals.Add(new RotateButton { angleZ = Curve.Eased((0, 0), (0.15f, 9), (0.35f, -9), (0.55f, 6), (0.75f, 0)) });

        var burst = face.AddRect("Tier burst", place);
        // Stars and targets are paired by index, so both ranges must run to the same count. The
        // cast to float matters: whole-number division would give 0 for each star and send them
        // all the same way. Star 2 of 8 gives 0.25 of a turn, which is (0, 220).
        card.buttonLevelUpParticle = burst.Add(new ButtonLevelUpParticle
        {
            whitePlane = burst.AddIcon("glow", Placement.Fill(-120)),
            particles = [.. Enumerable.Range(0, Stars).Select(_ => burst.AddIcon("star", Placement.Centred(64, 64)).Owner)],
            particleLocalTargetPos = [.. Enumerable.Range(0, Stars).Select(star => StarReach * Direction((float)star / Stars))],
            lerpSpeed = 4,
        });
    }

    /// <summary>
    /// Counts in whole turns from the x axis: 0 gives (1, 0) and 0.25 gives (0, 1).
    /// </summary>
    private static Vector3 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau), 0);

    private static void AddLights(UpgradeButton card, SceneObject face)
    {
        const float Pitch = 50;
        var place = Placement.AcrossTop(242, 20);
        var (sockets, lights) = (face.AddRect("Sockets", place), face.AddRect("Lights", place));
        for (var i = 0; i < Medals.Length; i++)
        {
            // Centres the row for any number of medals: five give x from -100 to 100 in steps of
            // 50, each pill 42 wide with 8 between. Dividing by 2f keeps the half step that an
            // even number needs.
            var spot = Placement.Centred(Pitch - 8, 20, x: (i - (Medals.Length - 1) / 2f) * Pitch);
            sockets.AddPill("Socket", spot, Theme.Hollow);
            lights.AddPill("Light", spot, Colour.Hex(Skin.Green.Bottom));
        }

        // Only the lights are handed over, in order from the left; the sockets have a parent of
        // their own and stay when a light is switched off.
        card.chunksParent = lights.Transform;
    }

    private static void AddOffers(UpgradeButton card, ChunkyButton chunky)
    {
        // The three offers cover the same strip, so they are meant to be shown one at a time.
        var place = Placement.AcrossBottom(8, 100, 10);
        (card.forCoins, card.forVideoAd, card.maxLevelContent) =
            (chunky.face.AddRect("For coins", place), chunky.face.AddRect("For a video", place), chunky.face.AddRect("Maximum", place));

        var iconPlace = Placement.At(Anchor.Left, 18, 8, 60, 60);
        // The words begin at 80, just clear of the icon, which ends at 18 + 60 = 78.
        var wordsPlace = Placement.Fill(80, Theme.Rim, 18, Theme.Rim + Surfaces.EdgeHeight);
        // The grey slab lies beneath the gold one, so hiding the gold while the button can't be
        // pressed uncovers the grey. The coin and price are added later and outside "Affordable",
        // so they stay in view either way.
        card.forCoins.AddSlab("Out of reach", Placement.Fill(), Skin.Grey);
        var affordable = card.forCoins.AddRect("Affordable");
        affordable.AddSlab("Slab", Placement.Fill(), Skin.Gold);
        chunky.Owner.Add(new ShownWhileInteractable { control = chunky.button, shown = affordable });
        card.forCoins.AddIcon("coin", iconPlace);
        card.coinValueTxt = card.forCoins.AddNumber("Price", wordsPlace, TextLook.Outlined(50));

        card.forVideoAd.AddSlab("Slab", Placement.Fill(), Skin.Violet);
        card.forVideoAd.AddIcon("video", iconPlace);
        card.forVideoAd.AddLabel("free", wordsPlace, TextLook.Loud(46));

        card.maxLevelContent.AddSlab("Slab", Placement.Fill(), Skin.Grey).Owner.AddLabel("max", Placement.Fill(), TextLook.Loud(46));
    }

    /// <summary>
    /// A minus and a plus on either side of the medal, which tune a high track down and up again for free, as a setting is turned, rather
    /// than arrows that read as selling a level.
    /// </summary>
    private static SceneObject AddStepControls(SceneObject slot, string name, Action<bool> step, bool canStepUp)
    {
        var controls = slot.AddRect("Steps", Placement.AcrossTop(74, StepSide));
        AddArrow($"{name}Down", Anchor.Left, up: false);
        if (canStepUp)
            AddArrow($"{name}Up", Anchor.Right, up: true);
        controls.SetActive(false);
        return controls;

        void AddArrow(string arrowName, Vector2 side, bool up)
        {
            // Each tap area takes half of what the medal leaves of the card's width, so the two
            // meet the medal's sides without covering it. It is larger than the 68-wide disc,
            // which only marks it.
            var arrow = controls.AddTapArea(arrowName, Placement.At(side, 0, 0, (Width - MedalSide) / 2, StepSide));
            var disc = arrow.Owner.AddPill("Disc", Placement.Centred(68, 68), Colour.Hex(Skin.Blue.Bottom)).Owner;
            disc.AddIcon(up ? "plus" : "minus", Placement.Fill(10));
            // Passes false for the minus and true for the plus; the callback does the change.
            arrow.Clicked.AddListener(() => step(up));
        }
    }
}
