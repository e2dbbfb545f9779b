/*
 * Keeps a growing list of cloned buttons in which the index matches the index in the level's
 * vehicle array. LevelCreated clones what is lacking, binds each button to its vehicle and hides
 * the surplus; LevelStarted then makes them clickable and highlights the player's vehicle. Clones
 * are reused from one level to the next, never destroyed here.
 */
namespace Vaulters.Modes;

/// <summary>Makes the race HUD's switch buttons from one template: one for each vehicle type of the level.</summary>
public sealed class CarTypeButtonController : Component
{
    private const int UsualButtons = 8;

    public CarTypeButton originalButton = null!;

    private Transform buttonsParent = null!;
    private readonly List<CarTypeButton> buttons = new(UsualButtons);

    public IReadOnlyList<CarTypeButton> Buttons => buttons;

    /// <summary>Wired by the designer.</summary>
    public void SetZeroPos() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnCreate()
    {
        // Clones become siblings of the template, or children of this object when the template has
        // no parent.
        buttonsParent = originalButton.Transform.Parent ?? Transform;
        originalButton.Owner.SetActive(false);
        CarTypeController.LevelCreatedEvent += LevelCreated;
        CarTypeController.LevelStartedEvent += LevelStarted;
    }

    protected override void OnDestroy()
    {
        CarTypeController.LevelCreatedEvent -= LevelCreated;
        CarTypeController.LevelStartedEvent -= LevelStarted;
    }

    private void LevelCreated(CarType? player, CarType? opponent, CarType?[] availableCars)
    {
        for (var i = 0; i < availableCars.Length; i++)
        {
            if (availableCars[i] is not { } car)
                continue;
            // Clones only past the end of the list: going from two types to three rebinds the
            // first two buttons and adds one.
            if (i >= buttons.Count)
            {
                var copy = originalButton.Owner.Clone(originalButton.Transform.Position, originalButton.Transform.Rotation, buttonsParent);
                buttons.Add(copy.Require<CarTypeButton>());
            }
            buttons[i].Init(car);
        }

        // A re-roll may give the level fewer types than the one before it.
        for (var i = availableCars.Length; i < buttons.Count; i++)
            buttons[i].Owner.SetActive(false);
    }

    private void LevelStarted(CarType? player, CarType? opponent, CarType?[] availableCars)
    {
        // After a re-roll to fewer types the list is longer than the array; the smaller length
        // keeps both indexes in range and leaves the hidden surplus alone.
        for (var i = 0; i < Math.Min(availableCars.Length, buttons.Count); i++)
            buttons[i].EnableButton(availableCars[i] == player);
    }
}
