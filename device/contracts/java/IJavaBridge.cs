namespace Pierside.Device;

/// <summary>The way to the device's Java classes, and their way back. Safe on any thread.</summary>
public interface IJavaBridge
{
    /// <param name="name">The class's full name, such as "java.util.Locale".</param>
    /// <exception cref="JavaClassNotFoundException">The device has no such class.</exception>
    IJavaClass OpenClass(string name);

    /// <summary>
    /// How Java reaches the game: the active scene object of that name is sent the message on the main thread, in a
    /// later frame. If there is no such object by then, or the run has ended, nothing happens.
    /// </summary>
    void SendMessage(string objectName, string methodName, string argument);
}
