namespace Vaulters.World;

/// <summary>Shows the objects that are named like the selected vehicle, or else those named "Other".</summary>
public sealed class SuperheroActivator : Component
{
    public const string FallbackName = "Other";

    public List<SceneObject> childs = [];

    protected override void OnEnable()
    {
        var vehicleName = NewCarCounterManager.Instance.SelectedCarSettings.name;
        var shownName = childs.Exists(child => child.Name == vehicleName) ? vehicleName : FallbackName;
        foreach (var child in childs)
            child.SetActive(child.Name == shownName);
    }
}
