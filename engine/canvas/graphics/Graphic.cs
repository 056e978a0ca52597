namespace Pierside.Engine;

/// <summary>Something drawn in its object's rectangle, under a canvas. An object shows one graphic.</summary>
public abstract class Graphic : Component
{
    private protected Graphic()
    {
    }

    /// <summary>Multiplies a picture; for a label, the colour of its letters.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether clicks stop at this graphic's rectangle, however transparent its colour is.</summary>
    public bool TakesClicks { get; set; } = true;

    /// <summary>The object's rectangle, added if it has none.</summary>
    [field: NotCopied]
    public UiRect Rect => UiRect.Kept(Owner, ref field);

    /// <summary>Whether, as a mask, the graphic lets through a point given as fractions of its rectangle.</summary>
    internal virtual bool Covers(Vector2 point) => true;
}
