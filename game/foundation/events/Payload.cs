/// <summary>An event's text as the parts between its separators, read in place: some events come every frame.</summary>
public readonly ref struct Payload(ReadOnlySpan<char> text, char separator)
{
    private readonly ReadOnlySpan<char> text = text;

    /// <summary>One more than there are separators.</summary>
    public int Count => text.Count(separator) + 1;

    public ReadOnlySpan<char> Last => text[(text.LastIndexOf(separator) + 1)..];

    /// <summary>The part as it stands, white space included; empty beyond the last.</summary>
    public ReadOnlySpan<char> this[int index]
    {
        get
        {
            foreach (var part in text.Split(separator))
            {
                if (index-- == 0)
                    return text[part];
            }

            return [];
        }
    }

    /// <summary>The part as a whole number in the current culture, or null when it is not one.</summary>
    public int? Int(int index) => int.TryParse(this[index].Trim(), out var value) ? value : null;

    /// <summary>The part as a number in the current culture, or null when it is not one.</summary>
    public float? Float(int index) => float.TryParse(this[index].Trim(), out var value) ? value : null;
}
