using Tavrel.Localization;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The slingshot: a timber fork on a tower over the pit, a red band from tip to tip through a leather pouch, the three cars waiting
/// on a shelf behind it, a hint on the fork, and the stretch shown over it while the band is held.
/// </summary>
internal static class Launcher
{
    /// <summary>Where the band rests, over the lip of the pit.</summary>
    public static readonly Vector3 RestPoint = new(0, 8, 0);

    private const float HintFadeRate = 6;
    /// <summary>The hint's words end just past the fork, from the hint's mark, since the aiming view keeps the fork right of middle.</summary>
    private const float HintWordsEnd = 4.5f;
    /// <summary>The height of the hint's mark over the band: the words under it stay a metre above the van's roof.</summary>
    private const float HintHeight = 5.9f;
    private const float ForkHalfWidth = 1.6f;
    private const float ForkDepth = 1.2f;
    private static readonly Paint Timber = Paint.Matte(0x8A5A2E);
    private static readonly Paint Rubber = Paint.Lacquer(0xD8322A);

    public static SlingshotController Build(SceneObject parent)
    {
        var root = parent.Child("Slingshot", RestPoint);
        root.Show("Slingshot fork", Fork);

        var pouch = root.Child("Pouch", Vector3.Zero, new(0, 90, 0));
        pouch.Show("Slingshot pouch", () => Box(1.4f, 1.1f, 0.5f, Paint.Matte(0x5B3A1E), 0.15f));
        var seat = pouch.Child("Seat", Vector3.Zero, new(0, -90, 0));

        var band = root.Child("Band").Add(new SlingshotBand
        {
            points = [RestPoint + new Vector3(0, 0, -ForkDepth), RestPoint, RestPoint + new Vector3(0, 0, ForkDepth)],
            thickness = 1,
        });
        band.spans = [Span(band.Owner, "Near span"), Span(band.Owner, "Far span")];

        // The hint stands over the car on the band, its words clear of the tallest roof, so that it hides nothing of the car.
        var hint = root.Child("Hint", new(-3.5f, HintHeight, -2));
        // Tall enough to stay readable when the camera draws back over the whole range while the band is held.
        var words = hint.Child("Words", new(0, -1.9f, 0));
        words.Add(new WorldText { Height = 2, OutlineWidth = 0.2f, OutlineColour = Colour.Hex(0x1B2A3A) });
        words.Add(new LocalizedWorldText { localizedText = new("slingshot_pull_back") });
        words.Add(new WordsEndingAt { end = HintWordsEnd });
        hint.Add(new SpriteVisual { texture = Stamps.Ring, size = new(2.4f), facesCamera = true });
        var percent = root.Child("Stretch", new(0, 6.5f, -2)).Add(new WorldText
        {
            Height = 2.2f, OutlineWidth = 0.2f, OutlineColour = Colour.Hex(0x1B2A3A),
        });

        var cars = new List<CarSlingshotController>();
        var shelf = root.Child("Waiting cars");
        for (var i = 0; i < ShotCars.InShootingOrder.Count; i++)
            cars.Add(ShotCars.Build(ShotCars.InShootingOrder[i], shelf, Vector3.Zero));

        return root.Add(new SlingshotController
        {
            line = band,
            slingshotHandle = pouch.Transform,
            carParent = seat.Transform,
            cars = [.. cars],
            // The invitation is gone by the time a pull is let go, so that nothing of the pull's is left over the flight.
            startSlingshotButton = hint.Add(new StartSlingshotButton { targetAlpha = 0.9f, fadeRate = HintFadeRate }),
            slingshotTxt = percent,
            // Each of the first levels is plainly felt: the first adds an eighth to the speed of a shot.
            slingshotForceCurve = Curve.Straight((0, 111000), (1, 125000), (3, 140000), (10, 170000), (200, 444000)),
        });
    }

    private static Transform Span(SceneObject band, string name)
    {
        var span = band.Child(name);
        span.Child("Rubber", new(0.5f, 0, 0)).Show("Band rubber", () => Box(1, 0.28f, 0.28f, Rubber));
        return span.Transform;
    }

    /// <summary>
    /// A braced timber trestle from the pit's floor, its legs splayed along the range so that it reads as a tower from the side, and
    /// forking at the top into two prongs whose tips hold the band.
    /// </summary>
    private static Shape Fork()
    {
        const float Crotch = -2.6f;
        const float Splay = 3.2f;
        const float Braces = 4;
        var floor = SlingshotRange.PitFloor - RestPoint.Y;
        var towerHeight = Crotch - floor;
        List<Shape> parts =
        [
            Box(1.1f, towerHeight, 1.1f, Timber, 0.12f).At(0, Crotch - towerHeight / 2, 0),
            Beam(new(-Splay, floor, 0), new(-0.4f, Crotch, 0), 0.55f, Timber.Darker(0.12f)),
            Beam(new(Splay, floor, 0), new(0.4f, Crotch, 0), 0.55f, Timber.Darker(0.12f)),
            Box(Splay * 2 + 1, 0.8f, 1.6f, Timber.Darker(0.25f), 0.1f).At(0, floor + 0.4f, 0),
            Beam(new(0, Crotch, 0), new(0, -0.2f, -ForkDepth), 0.5f, Timber),
            Beam(new(0, Crotch, 0), new(0, -0.2f, ForkDepth), 0.5f, Timber),
            Beam(new(0, -0.2f, -ForkDepth), new(0, ForkHalfWidth * 0.5f, -ForkDepth), 0.42f, Timber),
            Beam(new(0, -0.2f, ForkDepth), new(0, ForkHalfWidth * 0.5f, ForkDepth), 0.42f, Timber),
            Box(0.7f, 0.5f, 0.6f, Rubber.Darker(0.3f)).At(0, ForkHalfWidth * 0.5f - 0.2f, -ForkDepth),
            Box(0.7f, 0.5f, 0.6f, Rubber.Darker(0.3f)).At(0, ForkHalfWidth * 0.5f - 0.2f, ForkDepth),
        ];
        // Crossed braces between the legs, narrowing with the legs towards the top.
        for (var i = 0; i < Braces; i++)
        {
            var (low, high) = (floor + towerHeight * i / Braces, floor + towerHeight * (i + 1) / Braces);
            var (lowHalf, highHalf) = (Half(low), Half(high));
            parts.Add(Beam(new(-lowHalf, low, -0.3f), new(highHalf, high, -0.3f), 0.22f, Timber.Lighter(0.08f)));
            parts.Add(Beam(new(lowHalf, low, -0.3f), new(-highHalf, high, -0.3f), 0.22f, Timber.Lighter(0.08f)));
        }

        return [.. parts];

        float Half(float y) => Scalar.Blend(Splay, 0.4f, (y - floor) / towerHeight);
    }
}
