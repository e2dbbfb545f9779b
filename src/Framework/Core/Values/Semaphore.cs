namespace Tavrel;

/// <summary>A counting lock for the main thread: locked while anyone holds it. It never blocks.</summary>
public sealed class Semaphore
{
    public event Action? Unlocked;

    public event Action? Locked;

    public int Value { get; private set; }

    public bool IsUnlocked => Value == 0;

    public bool IsLocked => Value != 0;

    public void Raise()
    {
        if (Value++ == 0)
            Locked?.Invoke();
    }

    public void Release()
    {
        if (IsUnlocked)
            Exceptions.Throw(new InvalidOperationException("Semaphore exception: Value is 0 when trying to release"));
        else if (--Value == 0)
            Unlocked?.Invoke();
    }
}
