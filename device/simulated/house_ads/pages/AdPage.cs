namespace Pierside.Device.Simulated;

/// <summary>What the views draw of an ad's page.</summary>
/// <param name="Texts">Headings and paragraphs, in the page's order.</param>
/// <param name="Link">Its text is empty when it is only wrapped around a picture.</param>
internal sealed record AdPage(Brush Background, IReadOnlyList<PageText> Texts, PageMedia? Media, PageText? Link)
{
    public bool IsBlank => Texts.Count == 0 && Media is null && Link is null or { Text: "" };
}
