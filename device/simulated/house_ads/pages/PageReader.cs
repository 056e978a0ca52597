using System.Text;
using AngleSharp.Dom;

namespace Pierside.Device.Simulated;

/// <summary>Picks out a parsed page's first few texts, its first link and the element that shows the asset.</summary>
internal sealed class PageReader(IDocument document, string asset)
{
    private const int MostTexts = 5;
    private const int LongestText = 200;

    private readonly PageStyles styles = new(document);
    private readonly List<PageText> texts = [];
    private readonly StringBuilder line = new();
    private PageMedia? media;
    private PageText? link;
    private bool hasTriedAsset;

    public AdPage Read()
    {
        var style = styles.Of(document.DocumentElement);
        if (document.Body is { } body)
        {
            style = styles.Of(body).Over(style);
            ReadBlock(body, new PageText("", style.Color ?? SystemLook.Ink));
        }

        return new AdPage(style.Background ?? Color.White, texts, media, link);
    }

    private void ReadBlock(IElement block, PageText look)
    {
        ReadChildren(block, look, isInLink: false);
        EndLine(look);
    }

    private void ReadChildren(IElement parent, PageText look, bool isInLink)
    {
        foreach (var node in parent.ChildNodes)
        {
            if (node is IText text)
                line.Append(text.Data);
            else if (node is IElement element && !element.HasAttribute("hidden"))
                ReadElement(element, look, isInLink);
        }
    }

    private void ReadElement(IElement element, PageText look, bool isInLink)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "template" or "iframe" or "object" or "svg" or "audio":
                break;
            case "img" or "video":
                if (!isInLink)
                    EndLine(look);
                ReadMedia(element);
                break;
            case "a" or "button" when link is null && !isInLink:
                EndLine(look);
                ReadChildren(element, look, isInLink: true);
                var style = styles.Of(element);
                link = new PageText(TakeLine(), style.Color ?? look.Color, style.Background);
                break;
            case "br":
                line.Append(' ');
                break;
            case "a" or "b" or "i" or "u" or "em" or "strong" or "small" or "span":
            case var _ when isInLink:
                ReadChildren(element, look, isInLink);
                break;
            default:
                EndLine(look);
                ReadBlock(element, LookOf(element, look));
                break;
        }
    }

    private PageText LookOf(IElement block, PageText outer)
    {
        var style = styles.Of(block);
        var isHeading = outer.IsHeading || block.LocalName is ['h', >= '1' and <= '6'];
        return new PageText("", style.Color ?? outer.Color, style.Background ?? outer.Background, isHeading);
    }

    private void ReadMedia(IElement element)
    {
        if (hasTriedAsset || !element.Children.Prepend(element).Any(ShowsAsset))
            return;

        hasTriedAsset = true;
        if (element.LocalName == "video")
            media = new PageMedia(asset, null, texts.Count);
        else if (File.Exists(asset) && Texture.Decode(File.ReadAllBytes(asset)) is { } picture)
            media = new PageMedia(asset, picture, texts.Count);
        else
            DevConsole.Warning($"The ad picture \"{asset}\" is missing, damaged, or not a PNG or JPEG file.");
    }

    private bool ShowsAsset(IElement element) =>
        element.GetAttribute("src") is { Length: > 0 } source && (source == asset || source == $"file://{asset}");

    private void EndLine(PageText look)
    {
        if (TakeLine() is { Length: > 0 } text && texts.Count < MostTexts)
            texts.Add(look with { Text = text });
    }

    private string TakeLine()
    {
        var text = string.Join(' ', line.ToString().Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
        line.Clear();
        return string.Concat(text.EnumerateRunes().Take(LongestText));
    }
}
