namespace Pierside.Engine;

/// <summary>What the client does with a response before the caller sees it.</summary>
[Flags]
public enum HttpHandling
{
    None = 0,
    FollowRedirects = 1,

    /// <summary>Asks for gzip or deflate, and unpacks the body.</summary>
    Decompress = 2,
}
