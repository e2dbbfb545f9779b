namespace Vaulters.Run;

/// <summary>Destroys its object when it is not meant for this platform, which counts as Android.</summary>
public sealed class PlatformActivator : Component
{
    public bool iOS = true;
    public bool Android = true;

    private bool checkedActivation;

    public void CheckActivation()
    {
        if (checkedActivation)
            return;

        checkedActivation = true;
        if (!Android)
            Owner.Destroy();
    }

    protected override void OnStart() => CheckActivation();
}
