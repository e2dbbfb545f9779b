namespace Vaulters.World;

/// <summary>A light that fades in when the vehicle drives into its trigger, in high quality only.</summary>
public sealed class ForwardLightScript : Component
{
    /// <summary>Intensity gained in a second.</summary>
    public float speed = 0.1f;
    public float targetLightIntensity = 0.8f;

    private Light Lamp => field ??= Require<Light>();

    protected override void OnStart()
    {
        Lamp.intensity = 0;
        Lamp.Enabled = Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Vehicle.Exists() && QualityManager.Instance.HqEnabled && !Lamp.Enabled)
            Lamp.Enabled = Enabled = true;
    }

    protected override void OnFrame()
    {
        Lamp.intensity = Scalar.MoveTowards(Lamp.intensity, targetLightIntensity, speed * Time.Delta);
        Enabled = Lamp.intensity < targetLightIntensity;
    }
}
