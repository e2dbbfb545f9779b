namespace Tavrel;

/// <summary>An observable value, seen without its type.</summary>
public interface ISmartProperty
{
    event Action<ISmartProperty>? ValueChanged;

    /// <summary>Writing a value of another type is a cast error.</summary>
    object? Value { get; set; }

    /// <summary>Reads the value; writing does nothing.</summary>
    object? ContentObject { get; set; }
}

/// <summary>An observable value.</summary>
public interface ISmartProperty<T>
{
    event Action<T>? ValueChanged;

    /// <summary>Carries the new value, then the previous one.</summary>
    event Action<T, T>? ValueChangedFrom;

    T Value { get; set; }
}
