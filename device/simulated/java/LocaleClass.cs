using System.Globalization;

namespace Pierside.Device.Simulated;

/// <summary>Stands in for <c>java.util.Locale</c>, with the device's culture as the default locale.</summary>
internal sealed class LocaleClass(CultureInfo culture)
{
    public Locale GetDefault() => new(culture.Name.Split('-'));

    /// <param name="tags">The language first; a script may stand between it and the country.</param>
    internal sealed class Locale(string[] tags)
    {
        public string GetLanguage() => tags[0];

        public string GetCountry() => tags.Skip(1).FirstOrDefault(tag => tag.Length is 2 or 3, "");
    }
}
