namespace Vaulters.World;

/// <summary>Hides whatever enters it, or itself. In the side view it wrecks a parked car, and ends the shot of a slingshot car.</summary>
public sealed class TriggerDisableObject : Component
{
    public bool selfDisabe;

    protected override void OnTriggerEntered(Collider other) => (selfDisabe ? Owner : other.Owner).SetActive(false);

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Get<SceneCar2D>() is { } parked)
        {
            if (selfDisabe)
                Owner.SetActive(false);
            else
                parked.DestroyCar();
        }

        if (other.GetInParents<CarSlingshotController>() is { } shot)
        {
            if (selfDisabe)
            {
                Owner.SetActive(false);
                return;
            }

            shot.Owner.SetActive(false);
            shot.TryGameOver();
        }
        else if (!selfDisabe)
        {
            other.Owner.SetActive(false);
        }
    }
}
