using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Small helpers for amounts, rounding and times.</summary>
public sealed partial class Utility : Component
{
    public static readonly Color enabledColor = Color.White;
    public static readonly Color disabledColor = Color.White.WithAlpha(0.5f);
    public static readonly Color exploredAlpha = Color.White.WithAlpha(0.75f);
    public static readonly Color zeroAlpha = Color.White.WithAlpha(0f);
    public static readonly CultureInfo ci = CultureInfo.GetCultureInfo("en-us");

    /// <summary>The first run of digits in the text; 0 when there is none or it is too large.</summary>
    public static int GetNumberFromString(string str) =>
        int.TryParse(Digits().Match(str).ValueSpan, out var number) ? number : 0;

    public static Vector3 MousePointInWorld() => Camera.Main!.RayThrough(Input.PointerPosition).Origin with { Z = 0f };

    /// <summary>
    /// Shuffles in place, with a generator of its own so that everyone else's draws stay as they were.
    /// </summary>
    public static T[] ShuffleArray<T>(T[] a)
    {
        var random = new RandomStream(Clock.UtcNow.Ticks);
        for (var k = a.Length; k > 1; k--)
        {
            var other = random.Int(0, k);
            (a[k - 1], a[other]) = (a[other], a[k - 1]);
        }

        return a;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
