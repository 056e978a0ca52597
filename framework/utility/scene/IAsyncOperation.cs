namespace Morvane;

/// <summary>Work under way that knows how far it has come.</summary>
public interface IAsyncOperation : IPending
{
    /// <summary>0..1.</summary>
    float Progress { get; }
}
