namespace Tavrel.Serialization.Json;

/// <summary>The text is not JSON.</summary>
public sealed class InvalidJsonFormatException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
