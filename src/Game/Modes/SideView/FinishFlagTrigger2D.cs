namespace Vaulters.Modes;

/// <summary>A part of the finish flag that the car can hit.</summary>
public sealed class FinishFlagTrigger2D : Component
{
    /// <summary>Each hit adds a star, only the first time, instead of measuring the height.</summary>
    public bool increaseStarsCount;
    /// <summary>Above 0, a hit wins that many stars wherever it lands.</summary>
    public int forceReachStars;
    public WiredEvent OnHitted = new();

    private bool wasHitted;

    public static event Action? OnFlagHittedEvent;

    public static event Action<int>? OnFlagForceStarsEvent;

    public void FlagHitted()
    {
        if (increaseStarsCount)
        {
            if (wasHitted)
                return;

            wasHitted = true;
            FinishFlag2D.ReachedStars++;
            OnHitted.Invoke();
            return;
        }

        wasHitted = true;
        if (forceReachStars <= 0)
            OnFlagHittedEvent?.Invoke();
        else
            OnFlagForceStarsEvent?.Invoke(forceReachStars);
        OnHitted.Invoke();
    }

    protected override void OnCreate() => FinishFlag2D.ReachedStars = 0;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Owner.Layer == CarController.CarLayerValue)
            FlagHitted();
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherObject.Layer == CarController.CarLayerValue)
            FlagHitted();
    }
}
