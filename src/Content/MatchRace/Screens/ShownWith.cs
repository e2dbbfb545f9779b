namespace Vaulters.Content.MatchRace;

/// <summary>Keeps another object shown exactly while this one is, for a mark that must lie in another part of a widget.</summary>
public sealed class ShownWith : Component
{
    public SceneObject other = null!;

    protected override void OnEnable() => other.SetActive(true);

    protected override void OnDisable() => other.SetActive(false);
}
