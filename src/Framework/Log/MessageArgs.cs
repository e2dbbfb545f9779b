/*
 * Keeps a format with its arguments and runs string.Format only in ToString, where argsCount
 * decides which fields are read.
 */
namespace Tavrel.FilteredLogger;

/// <summary>A format and its arguments, put together only if the message is shown. Up to three arguments need no array.</summary>
public readonly struct MessageArgs
{
    private const short InParameters = short.MaxValue;

    public readonly string format;
    public readonly object? arg1;
    public readonly object? arg2;
    public readonly object? arg3;
    public readonly short argsCount;
    public readonly object?[]? parameters;

    public MessageArgs(string format, params ReadOnlySpan<object?> arguments)
    {
        this.format = format;
        if (arguments.Length > 3)
        {
            argsCount = InParameters;
            // A span can't be stored in these fields, so four or more arguments are copied.
            parameters = [.. arguments];
            return;
        }

        // The count tells a null argument from a missing one: ("a", null) gives 1.
        argsCount = (short)arguments.Length;
        arg1 = argsCount > 0 ? arguments[0] : null;
        arg2 = argsCount > 1 ? arguments[1] : null;
        arg3 = argsCount > 2 ? arguments[2] : null;
    }

    /// <summary>
    /// Without arguments the format is returned untouched, so braces in it are harmless.
    /// </summary>
    public override string ToString() => argsCount switch
    {
        1 => string.Format(format, arg1),
        2 => string.Format(format, arg1, arg2),
        3 => string.Format(format, arg1, arg2, arg3),
        InParameters => string.Format(format, parameters!),
        _ => format,
    };
}
