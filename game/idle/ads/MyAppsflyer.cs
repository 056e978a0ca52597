/// <summary>The game's place for attribution. It is empty, since the publisher's SDK does all of that.</summary>
public sealed class MyAppsflyer : Component;
