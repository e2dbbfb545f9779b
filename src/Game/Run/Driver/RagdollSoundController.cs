/*
 * Plays hit sounds for contacts, spaced by a minimum interval. OnContactBegan forwards to
 * PlayHitSound, which filters the contact, adds a metallic hit to a superhero's first one, then
 * plays either a groan or a thud.
 */
using static Vaulters.World.SfxManager;

namespace Vaulters.Run;

/// <summary>The thuds and groans of the tumbling driver. It sits on his root bone, where level objects also know him by it.</summary>
public sealed class RagdollSoundController : Component
{
    private const int GroanPercent = 16;

    private static readonly ClipType[] Thuds = [ClipType.ragdollHit1, ClipType.ragdollHit2, ClipType.ragdollHit3];

    public float maxHitSoundInterval = 0.15f;

    private float allowNextHitSoundTime;
    private bool firstHit = true;

    public void PlayHitSound(Contact collision)
    {
        // A rejected contact changes no state: it neither extends the wait nor uses up firstHit.
        // With 0.15 s, after a sound at 2.00 s a contact at 2.10 s is dropped and one at 2.20 s is
        // heard.
        if (collision.OtherObject.Layer == RearWheelDrive.CarLayerValue || !GameManager.inGameplay || allowNextHitSoundTime > Time.Now)
            return;

        allowNextHitSoundTime = Time.Now + maxHitSoundInterval;
        var sounds = SfxManager.Instance;
        if (firstHit && Variants.Current.IsSuperhero)
            sounds.PlaySound(ClipType.hitmetal, 0.7f, 1, 0, false);
        firstHit = false;

        var voice = RearWheelDrive.BoostStartSoundPitch;
        if (Dice.Range(0, 100) < GroanPercent)
            sounds.PlaySound(ClipType.ragdollHitUgh, 1, Dice.Range(voice.X, voice.Y), 0, false);
        else
            sounds.PlaySound(Dice.Pick(Thuds), 1, Dice.Range(0.95f, 1.05f), 0, false);
    }

    protected override void OnContactBegan(Contact contact) => PlayHitSound(contact);
}
