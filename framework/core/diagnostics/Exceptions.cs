namespace Morvane;

/// <summary>
/// The road for programming errors. The configuration decides whether they are thrown or only logged.
/// </summary>
public static class Exceptions
{
    private const string throwExceptionsPropertyPath = "throwExceptions";

    private static SmartProperty<string>? throwExceptionsProperty;
    private static bool throwExceptions;

    static Exceptions() =>
        RunState.OnReset(() => (throwExceptionsProperty, throwExceptions, WouldThrow) = (null, false, null));

    /// <summary>Carries each exception that is logged instead of thrown.</summary>
    public static event Action<Exception>? WouldThrow;

    /// <summary>Follows the switch in the "diagnostics" node from now on. Without one, errors are thrown.</summary>
    public static void Initialize(PropertyTree? diagnosticsConfig)
    {
        Deinitialize();
        if (diagnosticsConfig?.ContainsKey(throwExceptionsPropertyPath) == false)
            Log.Warning($"The diagnostics settings lack \"{throwExceptionsPropertyPath}\", so errors will be thrown.");

        throwExceptionsProperty = diagnosticsConfig?.GetProperty(throwExceptionsPropertyPath, "true") ?? new("true");
        throwExceptionsProperty.ValueChanged += SetSwitch;
        SetSwitch(throwExceptionsProperty.Value);
    }

    /// <summary>Stops following the switch, and keeps its last value.</summary>
    public static void Deinitialize() => throwExceptionsProperty?.ValueChanged -= SetSwitch;

    /// <summary>This may return, so the caller needs a fallback to go on with.</summary>
    public static void Throw(Exception exception)
    {
        if (throwExceptions)
            throw exception;

        WouldThrow?.Invoke(exception);
        DevConsole.Error("Exception has not been thrown! " + exception.Message);
    }

    private static void SetSwitch(string? value) =>
        throwExceptions = "true".Equals(value, StringComparison.OrdinalIgnoreCase);
}
