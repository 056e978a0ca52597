/*
 * Parses packaged XML whose root must be a dictionary and turns each value into
 * culture-independent text; the failures it expects all meet in one handler, and others reach the
 * caller.
 */
using System.Globalization;
using System.Xml;
using Claunia.PropertyList;

namespace Tembrook.HyperCasual;

/// <summary>Reads a packaged property list as texts by key.</summary>
internal static class PropertyList
{
    /// <returns>Null, after one error on the console, when the list is missing or unusable.</returns>
    public static Dictionary<string, string>? Load(string name)
    {
        try
        {
            // This exception is an IOException, so a missing list reaches the same handler as a
            // malformed one.
            var text = PackagedText.Load(name) ?? throw new FileNotFoundException("It is not packaged.");
            var root = XmlPropertyListParser.ParseString(text) as NSDictionary
                ?? throw new FormatException("Its root is not a dictionary.");
            return root.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException or ArgumentException
            or PropertyListException)
        {
            DevConsole.Error($"VTSDK :: The property list \"{name}\" cannot be read, so nothing that needs its ids is"
                + $" started. {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A real 1.5 becomes "1.5" even where the culture writes a comma, and true becomes "True".
    /// </summary>
    private static string TextOf(NSObject? value) =>
        Convert.ToString(value?.ToObject(), CultureInfo.InvariantCulture) ?? "";
}
