public sealed partial class Utility
{
    public static readonly IReadOnlyList<string> shortNotation =
    [
        "", "k", "M", "B", "T", "Qa", "Qi", "Sx", "Sp", "Oc", "No", "Dc",
        "U", "D", "a", "j", "aa", "jj", "!", "!!", "ss", "dd", "nn",
    ];

    public static readonly IReadOnlyList<string> categorySuffixes =
        ["", "K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "D", "U", "Du", "Tr", "Qu"];

    /// <summary>
    /// Writes an amount with a suffix for its magnitude; null past the last suffix. The defaults are the game's usual
    /// form: 999, 1.50k, 12.3k, 123k.
    /// </summary>
    /// <param name="maxValue">An amount below this gets no suffix.</param>
    /// <param name="minValue">The number in front of a suffix stays below this.</param>
    /// <param name="auto">Chooses that number's decimals by its length, not by the format given.</param>
    public static string? FormatK(
        double target,
        string lowDecimalFormat = "N0",
        int maxValue = 1000,
        int minValue = 1000,
        bool isIgnoreLowDecWhenLessThanMinValue = false,
        bool auto = true) =>
        Shorten("", target, lowDecimalFormat, maxValue, minValue, isIgnoreLowDecWhenLessThanMinValue, auto);

    /// <summary>
    /// The usual form of <see cref="FormatK"/>, without allocating while it reads the same as before.
    /// </summary>
    public static string RefreshK(string shown, double target) =>
        Shorten(shown, target, "N0", 1000, 1000, dropsSmallDecimals: false, auto: true) ?? "";

    private static string? Shorten(
        string shown, double target, string format, int maxValue, int minValue, bool dropsSmallDecimals, bool auto)
    {
        if (target < maxValue || double.IsNaN(target))
        {
            var dropsDecimals = dropsSmallDecimals && target != 0 && Math.Abs(target) < minValue;
            return NumberText.Refresh(shown, target, dropsDecimals ? "N0" : format, "");
        }

        for (var magnitude = 1; magnitude < shortNotation.Count; magnitude++)
        {
            target /= 1000;
            var suffix = shortNotation[magnitude];
            if (MathF.Round((float)target) < minValue)
                return NumberText.Refresh(shown, target, auto ? FormatByLength(target) : format, suffix);
        }

        return null;
    }

    private static string FormatByLength(double value) => NumberText.Trusted<decimal>(value) switch
    {
        >= 10 and < 100 => "N1",
        >= 100 and < 100_000 => "N0",
        _ => "N2",
    };
}
