namespace Vaulters.Modes;

/// <summary>Counts what a wheel touches, so that the car knows whether it is on the ground, and tells the car of each touch.</summary>
public sealed class WheelCollisions : Component
{
    private long touchedCount;
    private bool useCarController;

    public bool IsTouching { get; private set; }

    /// <summary>False once the run has ended: the counter then ignores every contact.</summary>
    public bool IsActive { get; private set; }

    public void DisableCollisions() => (touchedCount, IsTouching, IsActive) = (0, false, false);

    protected override void OnCreate()
    {
        IsActive = true;
        useCarController = CarController.Instance.Exists();
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (!IsActive)
            return;

        IsTouching = true;
        touchedCount++;
        if (useCarController)
            CarController.Instance?.OnWheelCollision(contact.Other);
    }

    protected override void OnContactStayed(Contact2D contact)
    {
        if (!IsActive)
            return;

        IsTouching = true;
        if (useCarController)
            CarController.Instance?.OnWheelCollision(contact.Other);
    }

    protected override void OnContactEnded(Contact2D contact)
    {
        if (!IsActive)
            return;

        var left = touchedCount - 1;
        IsTouching = left > 0;
        touchedCount = Math.Max(left, 0);
    }
}
