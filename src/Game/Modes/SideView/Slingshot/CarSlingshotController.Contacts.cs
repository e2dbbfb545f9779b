/*
 * Turns the contacts of a shot car into hit effects, and lets the first one start the watch that
 * ends the shot at a standstill. Contacts are ignored until afterJump is set, and while the car is
 * frozen.
 */
namespace Vaulters.Modes;

public sealed partial class CarSlingshotController
{
    private const float StopCheckInterval = 1;

    private bool itsFirstHit = true;
    private int hitCount;
    private readonly CarHitSound hitSound = new();

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!afterJump || freeze)
            return;

        if (itsFirstHit)
        {
            itsFirstHit = false;
            SfxManager.InstanceOrNull?.StopSound(SfxManager.ClipType.flyLoop);
            StartSequence(CheckCarStop(), nameof(CheckCarStop));
        }

        CarImpacts.CountHit(this, carRigid, ref hitCount);
        CarImpacts.HitBegan(this, carRigid, contact, carPartLayer, hitSound);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!afterJump || freeze)
            return;

        CarImpacts.Scrape(carRigid, contact);
    }

    /// <summary>From a second after the first hit, once a second: a car that has stopped has ended its shot.</summary>
    private IEnumerable<Wait> CheckCarStop()
    {
        yield return Wait.Seconds(StopCheckInterval);

        // GameOver clears Enabled, so a shot that ended some other way stops this watch when it
        // next wakes.
        while (Enabled)
        {
            if (CheckVelocity())
            {
                GameOver(true);
                yield break;
            }

            yield return Wait.Seconds(StopCheckInterval);
        }
    }
}
