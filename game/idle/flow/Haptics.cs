/// <summary>The game's one way to a haptic impact, so that the vibration setting holds for all of them.</summary>
public static class Haptics
{
    public static void Impact(ImpactStrength strength)
    {
        if (MainData.Instance.isVibration)
            Phone.Get<IHaptics>().Impact(strength);
    }
}
