namespace Vaulters.Modes;

public sealed partial class CarController
{
    private bool itsFirstHit = true;
    private int hitCount;
    private readonly CarHitSound hitSound = new();

    /// <summary>The first touch after the jump that is not the ramp's ends the wait for the first hit.</summary>
    public void TriggerFirstHit()
    {
        if (!itsFirstHit)
            return;

        itsFirstHit = false;
        SfxManager.Instance.StopSound(SfxManager.ClipType.flyLoop);
    }

    /// <summary>A wheel has touched something, from its <see cref="WheelCollisions"/>, when it began or as it lasts.</summary>
    public void OnWheelCollision(Collider2D other)
    {
        if (!Enabled || !AfterJumpDelay || other.Owner.Tag == Ramp2DTag)
            return;

        TriggerFirstHit();
        AirTimeReset = true;
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (!Enabled || other.Get<ShowParticleTrigger>().Exists())
            return;

        if (!AfterJump && other.Get<JumpTrigger>() is { } jump)
        {
            jump.TriggerNow();
            Jump();
        }
        else if (other.Get<SetParametersTrigger>().Exists())
        {
            other.Enabled = false;
        }
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!AfterJumpDelay)
            return;

        AirTimeReset = true;
        if (contact.OtherObject.Tag != Ramp2DTag)
            TriggerFirstHit();
        CarImpacts.CountHit(this, carRigid, ref hitCount);
        CarImpacts.HitBegan(this, carRigid, contact, carPartLayer, hitSound);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!AfterJumpDelay)
            return;

        AirTimeReset = true;
        CarImpacts.Scrape(carRigid, contact);
    }
}
