namespace Vaulters.Modes;

/// <summary>
/// A plank or post of a wooden structure. It stands still, held by nothing, until a car hits it or a falling piece of wood does, fast
/// enough; then it falls. A structure comes down piece by piece, the way the car went through it.
/// </summary>
public sealed class WoodenContsruction2D : Component
{
    /// <summary>Held still in the scene until it is released.</summary>
    public Body2D myRigid = null!;
    public bool debug;
    /// <summary>Units a second that a car must come at to knock it loose.</summary>
    public float carVelocityTrigger = 6;
    /// <summary>Units a second that another piece must fall at to knock it loose.</summary>
    public float woodVelocityTrigger = 4;

    /// <summary>The piece falls.</summary>
    public void EnableRigid() => myRigid.IsKinematic = false;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!myRigid.IsKinematic)
            return;

        if (debug)
            LogConsole.Error($"collider = {contact.Own.Owner.Name}, otherCollider = {contact.Other.Owner.Name}", this);

        // The speed it came at, from before the step: by the time we hear of the hit the wood has already stopped it.
        var speed = contact.RelativeVelocity.Length();
        if (SideCar.Of(contact.Other).Exists)
        {
            if (debug)
                LogConsole.Error($"csc.carRigid.velocity.magnitude = {speed}", this);
            if (speed > carVelocityTrigger)
                EnableRigid();
        }
        else if (contact.OtherObject.Get<WoodenContsruction2D>() is { myRigid.IsKinematic: false } && speed > woodVelocityTrigger)
        {
            EnableRigid();
        }
    }
}
