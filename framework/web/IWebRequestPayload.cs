namespace Morvane.Web;

/// <summary>What a web request sends, in its body or in its address.</summary>
public interface IWebRequestPayload
{
    string Payload { get; }

    string ContentType { get; }

    string DefaultMethod { get; }

    bool AttachToUri { get; }

    byte[]? BinaryData { get; }
}
