namespace Tembrook.HyperCasual;

/// <summary>The publisher's Java plug-in that answers questions about the device. Every build must have it.</summary>
internal static class DevicePlugin
{
    public static T? Ask<T>(string method, params ReadOnlySpan<object?> arguments)
    {
        using var pluginClass = Phone.Get<IJavaBridge>().OpenClass("com.qoz.pelnoandroidnative.Utils");
        using var plugin = pluginClass.Call<IJavaObject>("instance")
            ?? throw new JavaException("The device plug-in has no instance.");
        return plugin.Call<T>(method, arguments);
    }
}
