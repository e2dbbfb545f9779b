namespace Tavrel.Serialization.Json;

/// <summary>A request body that holds an object as JSON, in UTF-8 unless told otherwise.</summary>
public sealed class JsonHttpContent(object? value, Encoding? encoding = null)
    : StringContent(Json.SerializeToString(value), encoding ?? Encoding.UTF8, "application/json");
