/*
 * Spins pictures of unlocked vehicles over the buttons, then settles on those of the current
 * level. PickerAnimationCor takes the final pictures, fills the pool and loops, and
 * PickerAnimationEndCor does the settling, either as its last step or alone when the spin is
 * skipped or cut short. Both put pictures up through Show, which also advances the shared tick
 * pitch. The level must be built before the animation starts, and the button arrays are filled by
 * Begin.
 */
using ClipType = Vaulters.World.SfxManager.ClipType;

namespace Vaulters.Modes;

// The slot machine: the buttons spin through the unlocked vehicles with rising ticks, then settle on the new level's.
public sealed partial class ChunkPicker
{
    /// <summary>The earliest the spin may end, however many buttons there are.</summary>
    private const float ShortestSpinEnd = 0.5f;

    private const float PauseBeforeSpin = 0.33f;

    public float buttonsAnimTime = 1;
    public float buttonsAnimDeltaTime = 0.075f;
    public float pitchDelta = 0.01f;

    private CarTypeButton[] buttons = [];
    private Sprite?[] buttonsSprites = [];
    private AnimatedObject?[] buttonsAnims = [];
    private readonly List<Sprite> spritesPool = [];
    private bool isPickingAnim;
    private float pitch = 1;
    private bool pitchMark;

    public bool IsPickingAnim => isPickingAnim;

    public IEnumerable<Wait> PickerAnimationCor()
    {
        isPickingAnim = true;
        // Taken before the pause, so that a spin cut short by ButtonPlay already has the new
        // level's pictures to settle on.
        buttonsSprites = FinalSprites();
        yield return Wait.Seconds(PauseBeforeSpin);

        if (buttonsAnims.Length == 0)
        {
            isPickingAnim = false;
            yield break;
        }
        // The flag isPickingAnim stays true here, as the settling sequence quits at once without
        // it and clears it when done.
        if (shortAnim)
        {
            pitch = 1;
            StartSequence(PickerAnimationEndCor(), nameof(PickerAnimationEndCor));
            yield break;
        }

        FillPool();
        var count = buttonsAnims.Length;
        foreach (var anim in buttonsAnims)
            anim?.SetStartPosition();
        var now = Time.Now;
        // Leaves one delta per button off the spin: with 3 buttons at the defaults, 1 - 0.075 * 3
        // gives 0.775 seconds from now.
        var end = Scalar.Clamp(now + buttonsAnimTime - buttonsAnimDeltaTime * count, ShortestSpinEnd, now + buttonsAnimTime);
        (pitchMark, pitch) = (false, 1);

        // The time is checked only between passes, so a pass under way finishes even beyond the
        // end. With 3 buttons a pass waits 0 + 0.025 + 0.05, then 0.075, or 0.15 seconds.
        while (Time.Now < end)
        {
            for (var i = 0; i < count; i++)
            {
                Show(i, Spun(i));
                yield return Wait.Seconds(buttonsAnimDeltaTime / count * i);
            }
            yield return Wait.Seconds(buttonsAnimDeltaTime);
        }

        yield return Wait.For(PickerAnimationEndCor());
        isPickingAnim = false;
    }

    public IEnumerable<Wait> PickerAnimationEndCor()
    {
        if (!isPickingAnim)
            yield break;
        if (buttonsSprites.Length == 0 || buttonsSprites[0] is null)
            buttonsSprites = FinalSprites();
        var count = buttons.Length;
        if (count == 0)
        {
            isPickingAnim = false;
            yield break;
        }

        for (var i = 0; i < count; i++)
        {
            Show(i, buttonsSprites.ElementAtOrDefault(i));
            yield return Wait.Seconds(buttonsAnimDeltaTime / count * i);
        }
        isPickingAnim = false;
    }

    private static Sprite?[] FinalSprites() => [.. CarTypeController.Instance.AvailableCarSprites];

    /// <summary>
    /// Leaves isPickingAnim as it was, which lets ButtonPlay start the settling right after
    /// stopping a spin.
    /// </summary>
    private void StopAnimations()
    {
        StopSequence(nameof(PickerAnimationCor));
        StopSequence(nameof(PickerAnimationEndCor));
    }

    private void FillPool()
    {
        spritesPool.Clear();
        var race = CarTypeController.Instance;
        foreach (var record in race.carParams)
        {
            if (race.IsCarUnlocked(record.carType) && record.sprite is not null)
                spritesPool.Add(record.sprite);
        }
    }

    /// <summary>A picture other than the one the button shows and the one it will settle on; with too few vehicles, any.</summary>
    private Sprite? Spun(int index)
    {
        if (index >= buttons.Length)
            return null;
        var shown = buttons[index].ButtonSprite;
        var final = buttonsSprites.ElementAtOrDefault(index);
        List<Sprite> fresh = [.. spritesPool.Where(sprite => sprite != shown && sprite != final)];
        if (fresh.Count > 0)
            return Dice.Pick(fresh);
        // An empty pool keeps the picture already shown.
        return spritesPool.Count > 0 ? Dice.Pick(spritesPool) : shown;
    }

    private void Show(int index, Sprite? sprite)
    {
        var anim = buttonsAnims.ElementAtOrDefault(index);
        anim?.SetStartPosition();
        if (index < buttons.Length)
            buttons[index].ButtonSprite = sprite;
        anim?.Enable();
        Vibration.PlayMediumVibe(true);
        Sounds?.PlaySound(pitchMark ? ClipType.resultPageTick : ClipType.resultPageTick2, 1, pitch);
        pitchMark = !pitchMark;
        // Carries on through the settling, so its ticks keep rising from where the spin left off.
        pitch += pitchDelta;
    }
}
