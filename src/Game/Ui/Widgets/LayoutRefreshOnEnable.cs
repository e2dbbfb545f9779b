namespace Vaulters.Ui;

/// <summary>Makes the layout on its object measure itself again each time the object is switched on.</summary>
public sealed class LayoutRefreshOnEnable : Component
{
    public bool refreshOnEnable;

    protected override void OnCreate() => SwitchLayout(true);

    protected override void OnEnable()
    {
        if (refreshOnEnable)
            StartSequence(Refresh());
    }

    private IEnumerable<Wait> Refresh()
    {
        SwitchLayout(false);
        yield return Wait.Frame;
        SwitchLayout(true);
    }

    private void SwitchLayout(bool on)
    {
        Get<SizeToContent>()?.Enabled = on;
        Get<StackLayout>()?.Enabled = on;
    }
}
