namespace Vaulters.Ui;

/// <summary>A marker that pops up while its slot is the one a needle points at.</summary>
public sealed class UIRadarTarget : Component
{
    private const float PoppedScale = 1.2f;
    private const float ShrinkRate = 4;

    public Image icon = null!;

    public void State(bool activity)
    {
        icon.Owner.SetActive(activity);
        icon.Transform.LocalScale = activity
            ? new(PoppedScale)
            : Vector3.MoveTowards(icon.Transform.LocalScale, Vector3.Zero, ShrinkRate * Time.Delta);
    }
}
