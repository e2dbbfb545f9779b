namespace Tavrel.Privacy;

/// <summary>The answers that a consent screen collected, or why it could not.</summary>
public sealed class ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<ConsentState> consentsStates) => ConsentsStates = consentsStates;

    public ConsentViewResult(string error) => Error = error;

    /// <summary>Empty on success.</summary>
    public string Error { get; } = "";

    public IReadOnlyList<ConsentState> ConsentsStates { get; } = [];

    public bool Succeeded => string.IsNullOrEmpty(Error);
}
