/*
 * Plays one child emitter after another at random places and intervals. Enable activates the
 * object before it restarts Fire, whose loop runs only while the owner is active; Disable
 * deactivates it.
 */
namespace Vaulters.Economy;

/// <summary>Fires the particle bursts among its children in turn, while a finish is celebrated.</summary>
public sealed class ResultPageParticleController : Component
{
    private const float Spacing = 2;

    public float particleShootDelay = 0.5f;

    /// <summary>How many places to either side a burst may go.</summary>
    public int deltaX = 5;

    public SceneObject renderTextureObject = null!;

    public void Enable()
    {
        Owner.SetActive(true);
        RestartSequence(nameof(Fire), Fire());
        renderTextureObject.SetActive(true);
    }

    public void Disable()
    {
        Owner.SetActive(false);
        renderTextureObject.SetActive(false);
    }

    private IEnumerable<Wait> Fire()
    {
        yield return Wait.RealSeconds(particleShootDelay);
        // Children without an emitter are skipped; an empty result must end the sequence here,
        // since the loop indexes the array and divides by its length.
        ParticleEmitter[] particles = [.. Transform.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>()];
        if (particles.Length == 0)
        {
            LogConsole.Error("[Kavo] particles.Length==0 !", this);
            yield break;
        }

        for (var turn = 0; Owner.IsActive; turn = (turn + 1) % particles.Length)
        {
            var burst = particles[turn];
            // With deltaX at 5 the places run from -5 to 5, so x lies between -10 and 10 in steps
            // of 2.
            burst.Transform.LocalPosition = burst.Transform.LocalPosition with { X = Spacing * Dice.Range(-deltaX, deltaX + 1) };
            burst.Play();
            yield return Wait.RealSeconds(particleShootDelay * Dice.Range(0.5f, 1.5f));
        }
    }
}
