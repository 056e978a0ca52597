/// <summary>Shows an app's store page inside the game. This platform has no such view, so nothing happens.</summary>
public sealed class StoreNativeView : Component
{
    public static void ShowAppInStore(string appId) => _ShowAppInStore(appId, landscape: false);

    public static void _ShowAppInStore(string appid, bool landscape)
    {
    }
}
