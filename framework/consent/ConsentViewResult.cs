namespace Morvane.Privacy;

/// <summary>What the user settled, or why they could not be asked.</summary>
public readonly struct ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<ConsentState> consentsStates) => ConsentsStates = consentsStates;

    public ConsentViewResult(string error) => Error = error;

    /// <summary>Null or empty on success.</summary>
    public string? Error { get; }

    /// <summary>Null on failure.</summary>
    public IReadOnlyList<ConsentState>? ConsentsStates { get; }

    internal bool IsFailure => !string.IsNullOrEmpty(Error);
}
