/*
 * Builds one card for each car in SideCars.All, straight from the data rather than from a sample
 * row. The three scales are worked out over all the cars before the loop, then each card turns its
 * own car's values into bar lengths. A card's index is the car's place in SideCars.All, and
 * CarGarage2DCard receives the taps through Choose and holds the tags that AddTags makes.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Content.Screens;

/// <summary>The side-view garage: a card for each car with its picture, its name, how it drives, and its price or a way to drive it.</summary>
internal static class SideGarageScreen
{
    private const float CardHeight = 480;
    private const float PictureWidth = 440;
    private const float PictureHeight = 300;
    /// <summary>
    /// Where the text column starts: a gap, the picture, another gap and 8 more.
    /// </summary>
    private const float Column = PictureWidth + 2 * Theme.Gap + 8;

    public static BoardAnim Build(SceneObject canvas)
    {
        var screen = new ListScreen(canvas, "Garage", "garage", "garage");
        screen.Back.Opens(BoardManager.Board.playMenu);
        // The engine bar compares pull times body mass, so a heavy car can beat one with a higher
        // pull: 6 × 1200 is 7200, against 8 × 800, which is 6400. Each scale takes a minimum and
        // maximum, which fail on an empty list, so there must be at least one car.
        var (speeds, pulls, grips) = (Span(car => car.TopSpeed), Span(car => car.Pull * car.BodyMass), Span(car => car.GripFactor));
        foreach (var (index, car) in SideCars.All.Index())
        {
            var (row, slide) = screen.AddRow(car.Name, CardHeight);
            // The index is known here, so the name is written whole and needs no RowName.
            var button = slide.AddButton($"vehicle:{index}", Placement.Fill(), Skin.Paper);
            var card = row.Add(new CarGarage2DCard { index = index });
            button.Calls(card.Choose);
            var face = button.face;
            var stand = face.AddBox("Stand", Placement.At(Anchor.TopLeft, Theme.Gap, -Theme.Gap, PictureWidth, PictureHeight), Theme.Sky, 28);
            stand.Owner.AddIcon("glow", Placement.Centred(PictureWidth, PictureWidth), Colour.White.WithAlpha(0.8f));
            stand.Owner.AddPicture("Picture", Placement.Fill(12)).Sprite =
                Portraits.OfModel($"Side car {car.Name}", studio => SideCarBuilder.Model(car, studio));

            var title = face.AddLabel(car.TitleKey, Beside(top: 24, height: 96), TextLook.Plain(58).Aligned(Anchor.Left));
            // Each bar line is 56 high and starts 66 below the one before, which leaves 10 between
            // them. The first starts at 120, just where the title ends.
            var bars = new[]
            {
                AddBar(face, "speed", top: 120, Skin.Orange, speeds(car)),
                AddBar(face, "engine", top: 186, Skin.Red, pulls(car)),
                AddBar(face, "wheel", top: 252, Skin.Blue, grips(car)),
            };
            face.Add(new ReadingDirection { parts = [stand.Owner, title.Owner, .. bars] });
            AddTags(card, face.AddRect("Actions", Placement.AcrossBottom(20, Theme.SmallButton - 20, Theme.Gap)));
        }

        return screen.Board;
    }

    /// <summary>
    /// Takes the distance down from the card's top as a positive number and negates it, since
    /// offsets from a top anchor point upwards. The width stops two gaps short of the row's right
    /// edge.
    /// </summary>
    private static Placement Beside(float top, float height) =>
        Placement.At(Anchor.TopLeft, Column, -top, ListScreen.RowWidth - Column - 2 * Theme.Gap, height);

    /// <summary>Where a car stands among the others on one value, from a fifth of the bar for the least to all of it for the most.</summary>
    private static Func<SideCar, float> Span(Func<SideCar, float> value)
    {
        var (least, most) = (SideCars.All.Min(value), SideCars.All.Max(value));
        // With values of 20, 30 and 40, the middle car is halfway and fills 0.2 + 0.8 × 0.5 = 0.6
        // of its bar. The floor under the divisor prevents a division by zero when all cars are
        // equal; each then shows a fifth.
        return car => Scalar.Blend(0.2f, 1, (value(car) - least) / MathF.Max(most - least, 1e-3f));
    }

    private static SceneObject AddBar(SceneObject face, string icon, float top, Skin skin, float share)
    {
        var line = face.AddRect(icon, Beside(top, height: 56));
        line.AddIcon(icon, Placement.At(Anchor.Left, 0, 0, 56, 56));
        line.AddBar("Bar", Placement.Fill(76, 8, 0, 8), skin).FillAmount = share;
        return line;
    }

    /// <summary>Plates that look like buttons: the whole card takes the tap.</summary>
    private static void AddTags(CarGarage2DCard card, SceneObject strip)
    {
        // The two price plates differ in colour, and both figures go into priceTexts so that the
        // card can reach them together.
        var (price, priceText) = AddPrice(strip, "Price", Skin.Gold);
        var (shortOf, shortText) = AddPrice(strip, "Too dear", Skin.Grey);
        (card.priceTag, card.shortTag, card.priceTexts) = (price, shortOf, [priceText, shortText]);
        // All four plates take the same place in the strip, so the card has to show one at a time.
        card.ownedTag = AddPlate(strip, "select", Skin.Blue);
        card.selectedTag = AddPlate(strip, "selected", Skin.Green);
        card.selectedTag.AddIcon("check", Placement.At(Anchor.Left, 36, 8, 76, 76));
    }

    /// <summary>
    /// Returns the plate, to be shown or hidden whole, and the text inside it, to be given the
    /// figure.
    /// </summary>
    private static (SceneObject Plate, TextWidget Text) AddPrice(SceneObject strip, string name, Skin skin)
    {
        var plate = strip.AddRect(name);
        var body = plate.AddSlab("Body", Placement.Fill(), skin).Owner;
        var coin = body.AddIcon("coin", Placement.At(Anchor.Left, 36, 6, 80, 80));
        var text = body.AddNumber("Figure", Placement.Fill(132, 0, 60, 4), TextLook.Loud(56));
        body.Add(new ReadingDirection { parts = [coin.Owner, text.Owner] });
        return (plate, text);
    }

    private static SceneObject AddPlate(SceneObject strip, string key, Skin skin)
    {
        var plate = strip.AddRect(key);
        // The key is both the object's name and the label's text key. Equal insets of 132 keep the
        // words centred and clear of the check, which ends at 112.
        plate.AddSlab("Body", Placement.Fill(), skin).Owner.AddLabel(key, Placement.Fill(132, 0, 132, 4), TextLook.Loud(52));
        return plate;
    }
}
