using System.Globalization;
using System.Text.RegularExpressions;

namespace Pierside.Device.Simulated;

/// <summary>Reads colours written as "#rgb", "#rrggbb", "rgb(r, g, b)" or by name. All are taken as opaque.</summary>
internal static class CssColors
{
    // An address is matched too, so that the words inside it are not.
    private static readonly Regex Token = new(
        @"url\([^)]*\)?|rgba?\( *([0-9]{1,3})[ ,]+([0-9]{1,3})[ ,]+([0-9]{1,3})|#?[a-z0-9]+");

    /// <param name="value">A property's value in lower case, such as a gradient.</param>
    public static Color[] In(string value) => [.. Token.Matches(value).Select(Read).OfType<Color>()];

    private static Color? Read(Match token)
    {
        if (token.Groups[1].Success)
            return new Color(Part(1), Part(2), Part(3));

        if (token.Value is ['#', .. var digits])
        {
            var hex = digits is [var r, var g, var b] ? $"{r}{r}{g}{g}{b}{b}" : digits;
            return hex.Length == 6 && uint.TryParse(hex, NumberStyles.HexNumber, null, out var rgb)
                ? Color.Hex(rgb)
                : null;
        }

        return System.Drawing.Color.FromName(token.Value) is { IsSystemColor: false, A: byte.MaxValue } named
            ? Color.FromBytes(named.R, named.G, named.B)
            : null;

        float Part(int group) =>
            Maths.Clamp01(int.Parse(token.Groups[group].Value, CultureInfo.InvariantCulture) / 255f);
    }
}
