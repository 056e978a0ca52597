using System.Globalization;

namespace Pierside.Engine;

/// <summary>One line of text to edit. A click begins the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class InputField : Widget
{
    private const double BlinkSeconds = 1.0;

    [NotCopied] private int caret;
    [NotCopied] private double lastKeyAt;

    /// <summary>Whether any field is being edited, and so the host should be taking text input.</summary>
    public static bool IsAnyEditing => Runtime.Current.Pointer.Edited is not null;

    /// <summary>Raised by every change of <see cref="Text"/>, whether the player or code made it.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Shows the text and the caret.</summary>
    public Label? Label { get; init; }

    /// <summary>Active only while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; init; }

    public bool IsEditing => Runtime.Current.Pointer.Edited == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            caret = Math.Min(caret, value.Length);
            Show();
            Changed.Raise(value);
        }
    } = "";

    private int BeforeCaret => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(Text[..caret])[^1];

    private int AfterCaret => caret + StringInfo.GetNextTextElementLength(Text, caret);

    internal override void OnClick()
    {
        (caret, lastKeyAt) = (Text.Length, Clock.RealTime);
        Runtime.Current.Pointer.Edited = this;
    }

    internal void TakeKeys()
    {
        var key = Runtime.Current.Pointer.Input.PressedKey;
        if (key is not null || Input.TypedText.Length > 0)
            lastKeyAt = Clock.RealTime;
        if (Input.TypedText.Length > 0)
            Replace(caret, caret, string.Concat(Input.TypedText.Where(typed => !char.IsControl(typed))));

        if (key is Key.Backspace)
            Replace(BeforeCaret, caret, "");
        else if (key is Key.Delete)
            Replace(caret, AfterCaret, "");
        else if (key is Key.Enter or Key.Escape)
            Runtime.Current.Pointer.Edited = null;

        caret = key switch
        {
            Key.Left => BeforeCaret,
            Key.Right => AfterCaret,
            Key.Home => 0,
            Key.End => Text.Length,
            _ => caret,
        };
        Show();
    }

    internal void Show()
    {
        Label?.Text = Text;
        Label?.Caret = IsEditing && (Clock.RealTime - lastKeyAt) % BlinkSeconds < BlinkSeconds / 2 ? caret : null;
        Placeholder.OrNull()?.IsActive = Text.Length == 0 && !IsEditing;
    }

    protected override void OnWake() => Show();

    private void Replace(int from, int to, string inserted)
    {
        caret = from + inserted.Length;
        Text = Text[..from] + inserted + Text[to..];
    }
}
