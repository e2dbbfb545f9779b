namespace Vaulters.Content.Sounds;

/// <summary>Fires up the engine of the vehicle that it sits on, if that has one to fire, as the run begins.</summary>
public sealed class Starter : Component
{
    public void Turn()
    {
        if (Require<RearWheelDrive>() is { itsElectricCar: false, itsSkateboard: false })
            SfxManager.Instance.PlaySound(SfxManager.ClipType.engineStart);
    }
}
