using System.Runtime.CompilerServices;

/// <summary>A <see cref="Singleton{T}"/> with a debug switch and colour for its whole class.</summary>
public abstract class LoggingSingleton<T>(bool logsDuplicate = false) : Singleton<T>(logsDuplicate)
    where T : LoggingSingleton<T>
{
    public static bool isDebug;
    public static Color debugColor;

    static LoggingSingleton() => RunState.OnReset(() => (isDebug, debugColor) = (false, default));

    /// <summary>While the switch is on, writes the text or, given none, the name of the calling operation.</summary>
    protected static void Log([CallerMemberName] string text = "") => DebugLine.Write(isDebug, debugColor, text);
}
