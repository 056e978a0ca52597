/// <summary>
/// The game's one way to the phone's haptics, so that the vibration setting holds for taps and buzzes alike.
/// </summary>
public static class Haptics
{
    public static void Impact(ImpactStrength strength)
    {
        if (MainData.Instance.isVibration)
            Phone.Get<IHaptics>().Impact(strength);
    }

    /// <summary>The phone's plain buzz, once.</summary>
    public static void Vibrate()
    {
        if (MainData.Instance.isVibration)
            Phone.Get<IHaptics>().Vibrate();
    }
}
