namespace Vaulters.World;

/// <summary>Hides whatever enters it, or itself.</summary>
public sealed class TriggerDisableObject : Component
{
    public bool selfDisabe;

    protected override void OnTriggerEntered(Collider other) => (selfDisabe ? Owner : other.Owner).SetActive(false);
}
