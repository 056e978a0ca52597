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
        bool auto = true)
    {
        if (target < maxValue || double.IsNaN(target))
        {
            var dropsDecimals = isIgnoreLowDecWhenLessThanMinValue && target != 0 && Math.Abs(target) < minValue;
            return NumberText.Of(target, dropsDecimals ? "N0" : lowDecimalFormat);
        }

        for (var magnitude = 1; magnitude < shortNotation.Count; magnitude++)
        {
            target /= 1000;
            if (MathF.Round((float)target) < minValue)
                return NumberText.Of(target, auto ? FormatByLength(target) : lowDecimalFormat) + shortNotation[magnitude];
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
