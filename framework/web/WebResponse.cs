namespace Morvane.Web;

/// <summary>What came of a <see cref="WebRequest"/>.</summary>
/// <param name="Text">The body, also of a response with an error status.</param>
/// <param name="Message">What went wrong; empty after a success.</param>
/// <param name="Code">The HTTP status; 0 when the server gave none.</param>
public sealed record WebResponse(string Text, string Message, int Code, bool Success);
