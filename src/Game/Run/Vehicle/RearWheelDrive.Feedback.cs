/*
 * Shows what the engine and brakes are doing through smoke and light. OnFrame sets the exhaust
 * from exhoustParticlesFactor, or BurnBoost sets it to boost smoke, and both go through Smoke.
 * InitFeedback has to run first, as it stores the colours that the later calls return to.
 */
namespace Vaulters.Run;

// The exhaust and the brake lights.
public sealed partial class RearWheelDrive
{
    private static readonly Colour BrakeLightOn = new(1, 0, 0);
    private static readonly Colour BoostSmoke = Colour.Grey;

    private Material? myStopMat;
    private Material? myStopMat2;
    private Colour stopMatColorOff;
    private Colour exhoustParticlesColor;
    private float exhoustParticlesFactor;

    /// <summary>The smoke is thickest halfway up the revs, and clears as the engine gets going.</summary>
    public float SetExhoustParticles(float fill)
    {
        // A fill of 0.25 gives half opacity, 0.5 gives full and 1 gives none. The rate never falls
        // below 4, even at fill 0.
        Smoke(exhoustParticlesColor.WithAlpha(fill < 0.5f ? 2 * fill : 2 - 2 * fill), Scalar.Clamp(fill * 25, 4, 25));
        return fill;
    }

    public float SetBoostParticles(float fill)
    {
        Smoke(BoostSmoke, Scalar.Clamp(fill * 50, 10, 50));
        return fill;
    }

    public void SetBrakeMatColor(Colour colour)
    {
        myStopMat?.Colour = colour;
        myStopMat2?.Colour = colour;
    }

    private void InitFeedback()
    {
        flyParticles.OrNull()?.SetActive(false);
        // Read before SetExhoustParticles below overwrites the start colour.
        if (exhoustParticles.Count > 0)
            exhoustParticlesColor = exhoustParticles[0].startColour;
        boostParticles.SetEmitting(false);
        SetExhoustParticles(0);
        BoostBar.InstanceOrNull?.BarFillAmount(1);

        myStopMat = stopMatRend.OrNull()?.OwnMaterial(stopMatIndex);
        myStopMat2 = stopMatRend2.OrNull()?.OwnMaterial(stopMatIndex);
        // Taken while the light is still unlit; the second material is later given this same
        // colour.
        stopMatColorOff = myStopMat?.Colour ?? default;
    }

    private void Smoke(Colour colour, float rate)
    {
        foreach (var exhaust in exhoustParticles)
            (exhaust.startColour, exhaust.rate) = (colour, (int)rate);
    }

    private void SetBrakeLight(bool isOn)
    {
        // Skips the materials on frames where nothing changes.
        if (brakin == isOn)
            return;

        brakin = isOn;
        SetBrakeMatColor(isOn ? BrakeLightOn : stopMatColorOff);
    }
}
