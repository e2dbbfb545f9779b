namespace Tavrel;

/// <summary>Where the framework reports misuse. The "diagnostics" setting decides whether it is thrown or only logged.</summary>
public static class Exceptions
{
    private static bool throwExceptions;
    private static SmartProperty<string>? throwExceptionsProperty;

    /// <summary>Raised for every error that is not thrown.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>May return, so the caller must be able to carry on.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions)
            throw exception;

        WouldThrow?.Invoke(exception);
        Log.Error("Exception has not been thrown! " + exception.Message);
    }

    /// <summary>Follows the setting from now on. Before this, errors are only logged.</summary>
    public static void Initialize(PropertyTree? diagnostics)
    {
        Deinitialize();
        throwExceptionsProperty = diagnostics?.GetProperty("throwExceptions", "true") ?? new SmartProperty<string>("true");
        throwExceptionsProperty.ValueChanged += SetPolicy;
        SetPolicy(throwExceptionsProperty.Value);
    }

    public static void Deinitialize()
    {
        throwExceptionsProperty?.ValueChanged -= SetPolicy;
        throwExceptionsProperty = null;
    }

    private static void SetPolicy(string setting) => throwExceptions = string.Equals(setting, "true", StringComparison.OrdinalIgnoreCase);
}
