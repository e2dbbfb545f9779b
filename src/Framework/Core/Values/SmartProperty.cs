namespace Tavrel;

/// <summary>A value that tells its observers when it is set to something different.</summary>
[FormerlyKnownAs("SmartProperty, Tavrel.Core")]
[FormerlyKnownAs("Tavrel.SmartProperty, Tavrel.Core")]
public class SmartProperty<T>(T value) : ISmartProperty<T>, ISmartProperty
{
    [Designed] private T storedValue = value;

    public SmartProperty() : this(default!) { }

    public event Action<T>? ValueChanged;

    public event Action<T, T>? ValueChangedFrom;

    public event Action<ISmartProperty>? SmartPropertyValueChanged;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    public virtual T Value
    {
        get => storedValue;
        set
        {
            T previous = storedValue;
            if (Update(value))
                OnValueChanged(previous);
        }
    }

    object? ISmartProperty.Value
    {
        get => Value;
        set => Value = (T)value!;
    }

    object? ISmartProperty.ContentObject
    {
        get => Value;
        set { }
    }

    public static implicit operator T(SmartProperty<T>? property) => property is null ? default! : property.Value;

    public static implicit operator SmartProperty<T>(T value) => new(value);

    /// <summary>Stores the value without telling anyone. True when it differed.</summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
            return false;

        storedValue = value;
        return true;
    }

    /// <summary>Announces a change that <see cref="Update"/> stored silently.</summary>
    public void SendUpdateEvent(T previous) => OnValueChanged(previous);

    public override string ToString() => storedValue?.ToString() ?? "null";

    /// <summary>Runs on every change, before the events.</summary>
    protected virtual void ValueChange() { }

    private void OnValueChanged(T previous)
    {
        ValueChange();
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(storedValue, previous);
        SmartPropertyValueChanged?.Invoke(this);
    }
}
