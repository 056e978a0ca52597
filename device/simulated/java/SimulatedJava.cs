using System.Collections.Concurrent;
using System.Globalization;

namespace Pierside.Device.Simulated;

/// <summary>The Java bridge of one run on the desktop: a registry of stand-ins for Java classes, by name.</summary>
public sealed class SimulatedJava : IJavaBridge
{
    private readonly ConcurrentDictionary<string, object> classes = new();

    // Taken now, so that a stand-in which outlives its run cannot post into the next one.
    private readonly MainThread mainThread = Runtime.Current.MainThread;

    public SimulatedJava(CultureInfo locale)
    {
        Register("java.util.Locale", new LocaleClass(locale));
        Register(ArrayClass.Name, new ArrayClass());
        Register(BundleClass.Name, new BundleClass());
        Register(DisplayMetrics.Name, new DisplayMetrics());
    }

    /// <summary>
    /// Lets a plain object play a class. Its public methods, properties and fields are the class's static members,
    /// whatever their letter case, and its <c>New</c> methods are the constructors. Objects that it returns are
    /// reached in the same way.
    /// </summary>
    public void Register(string className, object standIn) => classes[className] = standIn;

    /// <summary>Makes this a device without that plug-in.</summary>
    public void Unregister(string className) => classes.TryRemove(className, out _);

    public IJavaClass OpenClass(string name) => classes.TryGetValue(name, out var standIn)
        ? new StandInHandle(standIn)
        : throw new JavaClassNotFoundException(name);

    public void SendMessage(string objectName, string methodName, string argument) =>
        mainThread.Post(() => World.FindNamed(objectName)?.Send(methodName, argument));
}
