namespace Pierside.Engine;

/// <summary>Shows text. Text that would not fit the rectangle is drawn smaller, so none is ever cut off.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    public float FontSize { get; set; } = 28f;

    /// <summary>Where the text sits across the rectangle.</summary>
    public TextAlignment Alignment { get; set; }

    /// <summary>Where the text sits from top to bottom.</summary>
    public TextAlignment VerticalAlignment { get; set; }

    /// <summary>Breaks lines between words to keep within the width. Line feeds always break.</summary>
    public bool Wraps { get; set; }

    public Stroke Outline { get; set; }

    public DropShadow Shadow { get; set; }

    /// <summary>The place in the text where a caret is drawn, if any.</summary>
    public int? Caret { get; internal set; }
}
