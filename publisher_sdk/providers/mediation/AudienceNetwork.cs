namespace Tembrook.HyperCasual;

/// <summary>The social network's ads, which the mediation libraries may serve.</summary>
internal static class AudienceNetwork
{
    /// <summary>Says that no restriction applies to processing the player's data.</summary>
    public static void AllowDataProcessing()
    {
        const int Country = 0;
        const int State = 0;
        var java = Phone.Get<IJavaBridge>();
        using var stringClass = java.OpenClass("java.lang.String");
        using var arrays = java.OpenClass("java.lang.reflect.Array");
        using var noOptions = arrays.Call<IJavaObject>("newInstance", stringClass, 0);
        using var settings = java.OpenClass("com.facebook.ads.AdSettings");
        settings.Call("setDataProcessingOptions", noOptions, Country, State);
    }
}
