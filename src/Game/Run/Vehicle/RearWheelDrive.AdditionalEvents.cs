/*
 * Passes each milestone of a run on twice: first to the wired calls held by this object, then to
 * the static event, which listeners share across vehicles. SetParameters reports the first
 * milestone and Jump the second. Static listeners stay subscribed until they remove themselves,
 * whichever vehicle is driving.
 */
namespace Vaulters.Run;

public sealed partial class RearWheelDrive
{
    /// <summary>The run's milestones: as wired calls for this vehicle's designer, and as static events for any vehicle.</summary>
    public sealed class AdditionalEvents
    {
        public WiredEvent ParametersSetEvent = new();
        public WiredEvent CarJumpEvent = new();
        public WiredEvent FirstCollisionEvent = new();

        public static event Action? OnParametersSetEvent;

        public static event Action? OnCarJumpEvent;

        public static event Action? OnFirstCollisionEvent;

        public void OnParametersSet()
        {
            ParametersSetEvent.Invoke();
            OnParametersSetEvent?.Invoke();
        }

        public void OnCarJump()
        {
            CarJumpEvent.Invoke();
            OnCarJumpEvent?.Invoke();
        }

        public void OnFirstCollision()
        {
            FirstCollisionEvent.Invoke();
            OnFirstCollisionEvent?.Invoke();
        }
    }
}
