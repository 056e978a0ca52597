/// <summary>The settings for ads at a fixed interval, which the game does not show.</summary>
public sealed class MinuteAds : Component
{
    public float timer;
    public float adTime;
}
