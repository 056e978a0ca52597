/// <summary>Has a field for each of the inspector's attributes, to show what they do.</summary>
public sealed class Tester : Component
{
    public Mode mode;
    [DisplayBasedOnEnum(nameof(mode), (int)Mode.Complex, true)] public string enumBased = "";
    public bool showOrNot;
    [DisplayBasedOnBool(nameof(showOrNot), false)] public string toShowOrNotToShow = "";
    [UpperCaseString] public string upperCaseString = "";
    [LowerCaseString] public string lowerCaseStrin = "";
    [Password] public string passwordString = "";
    [PopUp("Hi", "Hello", "YOHO")] public string dropDownStringEnum = "";
    [ReplaceCharacter('#', '@')] public string characterReplacement = "";
    [Colorize(25, 0, 0)] public string colorizedString = "";
    [Colorize(255, 255, 0)] public int colorizedInt;
    [DescriptiveToggle("YES", "NO")] public bool yesNo;
    [DescriptiveToggle("ON", "OFF VALUE")] public bool onOff = true;
    [TexturePreview] public Texture? tex;
    [TimeMinutes] public int minutes;
    [TimeHours] public int hours;
    [ScriptableObjectSelector(typeof(Weapon))] public Weapon? myWeapon;

    /// <summary>A choice that decides which of the fields beside it show.</summary>
    public enum Mode
    {
        Simple,
        Complex,
    }
}
