using Utils.Localizations;

namespace Vaulters.Ui;

/// <summary>Shows how far the player has come: as a counter and, in a race, on a bar that also has the opponent's progress.</summary>
public sealed class DistanceManager : SceneSingleton<DistanceManager>
{
    /// <summary>The two ends of the bar; only their local x counts.</summary>
    public Transform? startTrans;
    public Transform? endTrans;
    public TextWidget? counterTxt;
    public TextWidget? opponentCounterTxt;
    public Image? barImage;
    public Image? opponentBarImage;
    /// <summary>What slides along the bar with the player's progress.</summary>
    public List<Transform> middleObjects = [];
    public List<Transform> opponentMiddleObjects = [];
    /// <summary>The first mark of a boundary on the bar, and the pattern of the others.</summary>
    public Transform? marker;

    private readonly List<Transform> markerList = [];
    private int currentDistance = -1;
    private int opponentCurrentDistance = -1;

    /// <param name="maxDistance">Zero or less changes only the counter.</param>
    public void SetDistance(int distance, int maxDistance) =>
        Show(ref currentDistance, distance, maxDistance, counterTxt, barImage, middleObjects);

    /// <inheritdoc cref="SetDistance"/>
    public void SetOpponentDistance(int distance, int maxDistance) =>
        Show(ref opponentCurrentDistance, distance, maxDistance, opponentCounterTxt, opponentBarImage, opponentMiddleObjects);

    public void SetMarkers(IReadOnlyList<float> markers, float maxDistance)
    {
        if (!marker.Exists())
            return;

        while (markerList.Count < Math.Max(markers.Count, 1))
            markerList.Add(markerList.Count == 0 ? marker : marker.Owner.Clone(marker.Parent).Transform);
        for (var i = 0; i < markerList.Count; i++)
        {
            markerList[i].Owner.SetActive(i < markers.Count);
            if (i < markers.Count)
                Slide(markerList[i], Scalar.Fraction(0, maxDistance, markers[i]));
        }
    }

    protected override void OnStart()
    {
        Transform.LocalPosition = Vector3.Zero;
        SetDistance(0, 1);
        SetOpponentDistance(0, 1);
    }

    private void Show(ref int shown, int distance, int maxDistance, TextWidget? counter, Image? bar, List<Transform> sliders)
    {
        if (IsDestroyed || distance == shown)
            return;

        shown = distance;
        if (counter.Exists())
            SetTextParameter.SetValueTxt(counter, distance, "", "");
        if (maxDistance <= 0)
            return;

        var fraction = Scalar.Fraction(0, maxDistance, distance);
        bar?.FillAmount = fraction;
        foreach (var slider in sliders)
            Slide(slider, fraction);
    }

    private void Slide(Transform slider, float fraction)
    {
        if (startTrans.Exists() && endTrans.Exists())
            slider.LocalPosition =
                slider.LocalPosition with { X = Scalar.Blend(startTrans.LocalPosition.X, endTrans.LocalPosition.X, fraction) };
    }
}
