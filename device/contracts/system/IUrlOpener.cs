namespace Pierside.Device;

/// <summary>Hands addresses to the app that deals with them: the browser or the store. Main thread only.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
