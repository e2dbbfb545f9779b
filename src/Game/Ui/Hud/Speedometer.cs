using Utils.Localizations;

namespace Vaulters.Ui;

/// <summary>The speed in figures and on a needle, and the run's landing and final distances.</summary>
public sealed class Speedometer : SceneSingleton<Speedometer>
{
    private const float MilesPerKilometre = 0.621371f;

    /// <summary>The needle; it turns about its z axis.</summary>
    public Transform? indicatorParent;
    /// <summary>The needle's degrees for a signed speed in km/h.</summary>
    public Curve speedometerCurve = Curve.Constant(0);
    public TextWidget speedometerTxt = null!;
    public TextWidget? speedometerJumpTxt;
    public TextWidget? speedometerDistanceTxt;
    public TextWidget? speedometerFinalDistanceTxt;
    /// <summary>Writes the running speed; otherwise only that of the take-off.</summary>
    public bool showTxt;

    // The speed changes in every frame and wanders over the same few figures.
    private readonly Dictionary<int, string> speedFigures = [];
    private int? shownSpeed;

    public static bool UseMPH => Variants.Current.MeasuresInMiles;

    /// <summary>The last running speed in the unit shown, never negative.</summary>
    public float currentSpeed { get; private set; }

    /// <param name="speed">In km/h, negative when rolling backwards.</param>
    public void SetSpeed(float speed)
    {
        currentSpeed = InShownUnit(speed);
        if (showTxt)
            ShowSpeed(currentSpeed);
        indicatorParent?.LocalEuler = new(0, 0, speedometerCurve.Evaluate(speed));
    }

    /// <param name="speed">In km/h.</param>
    public void SetJumpSpeed(float speed) => ShowSpeed(InShownUnit(speed));

    public void SetLandingDistance(float meters) => speedometerDistanceTxt?.Text = $"{Whole(meters).Grouped()} m";

    public void SetFinalDistance(float meters) => speedometerFinalDistanceTxt?.Text = $"{Whole(meters).Grouped()} m";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UseMPH)
            ShowSpeed(0);
        else
            speedometerTxt.Text = "";
        speedometerJumpTxt?.Text = "";
        speedometerDistanceTxt?.Text = "";
        speedometerFinalDistanceTxt?.Text = "";
    }

    private static float InShownUnit(float kilometresPerHour) => MathF.Abs(kilometresPerHour) * (UseMPH ? MilesPerKilometre : 1);

    private static int Whole(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>A label shows its own translation of the unit around the figure; a plain text the unit's abbreviation.</summary>
    private void ShowSpeed(float speed)
    {
        var whole = Whole(speed);
        if (whole == shownSpeed)
            return;
        shownSpeed = whole;
        if (!speedFigures.TryGetValue(whole, out var figure))
            speedFigures[whole] = figure = whole.Grouped();
        SetTextParameter.SetValueTxt(speedometerTxt, figure, "", UseMPH ? " MPH" : " km/h");
    }
}
