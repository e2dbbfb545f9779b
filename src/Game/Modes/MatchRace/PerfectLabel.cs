namespace Vaulters.Modes;

/// <summary>The label that cheers a perfect switch, in one of several wordings, with the multiplier it has reached.</summary>
public sealed class PerfectLabel : Component
{
    private const int NoWording = -1;

    /// <summary>Played on a perfect switch.</summary>
    public List<AnimatedObject> anims = [];

    /// <summary>One object per wording; two perfect switches in a row never show the same one.</summary>
    public SceneObject[] labelTypes = [];

    public TextWidget[] indicatorValues = [];

    /// <summary>By the multiplier's value.</summary>
    public Colour[] indicatorValueColors = [];

    /// <summary>Shown one by one as the multiplier grows.</summary>
    public SceneObject[] indicatorObjects = [];

    /// <summary>The wording shown last, by any label. Outlives loads.</summary>
    public static int lastTypeIndex = NoWording;

    private AnimatedObject?[] indicatorValuesAnims = [];

    public void SetPerfectValue(int value)
    {
        var text = value > 1 ? value.AsMultiplier() : "";
        for (var i = 0; i < indicatorValues.Length; i++)
        {
            indicatorValuesAnims.ElementAtOrDefault(i)?.Enable();
            indicatorValues[i].Text = text;
            if (value >= 0 && value < indicatorValueColors.Length)
                indicatorValues[i].Colour = indicatorValueColors[value];
        }
        for (var i = 0; i < indicatorObjects.Length; i++)
            indicatorObjects[i].SetActive(value >= i);
    }

    public void CarTypeChanged(CarType vehicle, bool itsPerfect, int perfectCount)
    {
        SetPerfectValue(perfectCount);
        if (!itsPerfect || labelTypes.Length == 0)
            return;

        // With a single wording it is shown every time; with more, never the last one again.
        int[] fresh = [.. Enumerable.Range(0, labelTypes.Length).Where(i => i != lastTypeIndex)];
        lastTypeIndex = fresh.Length > 0 ? Dice.Pick(fresh) : 0;
        for (var i = 0; i < labelTypes.Length; i++)
            labelTypes[i].SetActive(i == lastTypeIndex);
        foreach (var anim in anims)
        {
            anim.Enable();
            anim.Owner.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        labelTypes.SetAllActive(false);
        indicatorValuesAnims = [.. indicatorValues.Select(text => text.Owner.Get<AnimatedObject>())];
        SetPerfectValue(0);
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
    }

    protected override void OnDestroy() => CarTypeController.CarTypeChangedEvent -= CarTypeChanged;
}
