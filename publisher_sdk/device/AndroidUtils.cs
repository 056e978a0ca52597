namespace Tembrook.HyperCasual;

/// <summary>Tells which services and store the device has, and turns dictionaries into Java objects.</summary>
public static class AndroidUtils
{
    private static bool hmsOnlyCached;
    private static bool hmsOnlyValue;

    static AndroidUtils() => RunState.OnReset(() => hmsOnlyCached = hmsOnlyValue = false);

    /// <summary>The store that the app was installed from, which decides its ads provider.</summary>
    public enum Storefront
    {
        GooglePlayStore = 0,
        HuaweiAppGallery = 1,
    }

    /// <summary>The device offers Huawei's mobile services only. The first answer holds for the whole run.</summary>
    public static bool IsHmsOnly()
    {
        if (!hmsOnlyCached)
        {
            hmsOnlyValue = DevicePlugin.Ask<bool>("IsHmsOnly")
                || VTSDK.GetLocalParameter("FORCE_HMS").Equals("true", StringComparison.OrdinalIgnoreCase);
            hmsOnlyCached = true;
        }

        return hmsOnlyValue;
    }

    public static Storefront GetCurrentStorefront() =>
        Phone.Get<IAppInfo>().Identifier.EndsWith(".huawei", StringComparison.Ordinal)
            ? Storefront.HuaweiAppGallery
            : Storefront.GooglePlayStore;

    public static string GetProp(string key) => DevicePlugin.Ask<string>("GetAndroidSystemProperty", key) ?? "";

    /// <summary>Takes texts, booleans, ints, longs, floats and doubles, and leaves anything else out.</summary>
    /// <returns>A handle for the caller to dispose.</returns>
    public static IJavaObject CreateAndroidBundleFromDictionary(IReadOnlyDictionary<string, object?> dict)
    {
        var bundle = NewJavaObject("android.os.Bundle");
        foreach (var (key, value) in dict)
        {
            if (JavaFormOf(value) is { } form)
                bundle.Call(form.BundleMethod, key, value);
        }

        return bundle;
    }

    /// <inheritdoc cref="CreateAndroidBundleFromDictionary"/>
    public static IJavaObject CreateJavaMapFromDictionary(IReadOnlyDictionary<string, object?> dict)
    {
        var map = NewJavaObject("java.util.HashMap");
        foreach (var (key, value) in dict)
        {
            if (JavaFormOf(value) is not { } form)
                continue;

            using var box = NewJavaObject(form.BoxClass, value);
            map.Call("put", key, box);
        }

        return map;
    }

    internal static IJavaObject NewJavaObject(string className, params ReadOnlySpan<object?> arguments)
    {
        using var javaClass = Phone.Get<IJavaBridge>().OpenClass(className);
        return javaClass.New(arguments);
    }

    private static (string BundleMethod, string BoxClass)? JavaFormOf(object? value) => value switch
    {
        string => ("putString", "java.lang.String"),
        bool => ("putBoolean", "java.lang.Boolean"),
        int => ("putInt", "java.lang.Integer"),
        long => ("putLong", "java.lang.Long"),
        float => ("putFloat", "java.lang.Float"),
        double => ("putDouble", "java.lang.Double"),
        _ => null,
    };
}
