using System.Text.RegularExpressions;
using AngleSharp.Dom;

namespace Pierside.Device.Simulated;

/// <summary>
/// The colours that a page gives its elements: in "style" attributes, and in style rules for a single tag, class or id.
/// </summary>
internal sealed class PageStyles
{
    private static readonly Regex Comments = new(@"/\*[\s\S]*?\*/", RegexOptions.NonBacktracking);

    private readonly Dictionary<string, Style> rules = [];

    public PageStyles(IDocument document)
    {
        foreach (var sheet in document.GetElementsByTagName("style"))
        {
            foreach (var rule in Comments.Replace(sheet.TextContent, "").Split('}'))
            {
                if (rule.Split('{') is not [var selectors, var declarations])
                    continue;

                var style = Parse(declarations);
                foreach (var selector in selectors.Split(',', StringSplitOptions.TrimEntries))
                    rules[selector] = style.Over(rules.GetValueOrDefault(selector));
            }
        }
    }

    /// <summary>What is given to the element itself, without what it inherits.</summary>
    public Style Of(IElement element)
    {
        var style = rules.GetValueOrDefault(element.LocalName);
        foreach (var selector in element.ClassList.Select(name => $".{name}").Append($"#{element.Id}"))
            style = rules.GetValueOrDefault(selector).Over(style);
        return Parse(element.GetAttribute("style") ?? "").Over(style);
    }

    private static Style Parse(string declarations)
    {
        var style = default(Style);
        foreach (var declaration in declarations.ToLowerInvariant().Split(';'))
        {
            if (declaration.Split(':', 2, StringSplitOptions.TrimEntries) is not [var property, var value]
                || CssColors.In(value) is not [var first, ..] colors)
                continue;

            if (property == "color")
                style = style with { Color = first };
            else if (property is "background" or "background-color" or "background-image")
                style = style with { Background = new Brush(first, colors[^1]) };
        }

        return style;
    }

    /// <summary>The text colour and the background that a page's styles give an element, where they give one.</summary>
    internal readonly record struct Style(Color? Color, Brush? Background)
    {
        public Style Over(Style weaker) => new(Color ?? weaker.Color, Background ?? weaker.Background);
    }
}
