namespace Morvane;

/// <summary>Names the remote spreadsheet that a node is imported from.</summary>
public sealed class GoogleSheetsCache
{
    public string url = "";
    public List<string>? sheetsNames = [];

    /// <summary>One for each of <see cref="sheetsNames"/>.</summary>
    public List<string>? sheetsGuids = [];

    public string preferredSheet = "";

    public string PreferredSheetGuid =>
        sheetsGuids?.ElementAtOrDefault(sheetsNames?.IndexOf(preferredSheet) ?? -1) ?? "";
}
