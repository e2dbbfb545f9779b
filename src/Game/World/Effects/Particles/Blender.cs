/*
 * Starts and stops a group of emitters together, with isMixing as the guard that makes a repeated
 * Mix or StopMixer do nothing, so the emitters are not restarted on each call.
 */
namespace Vaulters.World;

/// <summary>The blender of the result page's multiplier, which splashes while the needle runs.</summary>
public sealed class Blender : Component
{
    public ParticleEmitter[] particles = [];
    public AnimatedObject? anim;

    private bool isMixing;

    public void Mix()
    {
        if (isMixing)
            return;

        isMixing = true;
        foreach (var emitter in particles)
            emitter.Play();
    }

    public void StopMixer()
    {
        if (!isMixing)
            return;

        isMixing = false;
        // The animation is optional, and the emitters stop without it.
        if (anim.Exists())
        {
            anim.Disable();
            anim.Enabled = false;
        }

        foreach (var emitter in particles)
            emitter.Stop();
    }
}
