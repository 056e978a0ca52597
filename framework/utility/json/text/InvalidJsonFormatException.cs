namespace Morvane.Serialization.Json;

/// <summary>A text is not a JSON document.</summary>
public sealed class InvalidJsonFormatException(string? message = null, Exception? inner = null)
    : Exception(message, inner);
