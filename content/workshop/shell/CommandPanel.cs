/*
 * Lays buttons out in rows under a note and keeps the card just tall enough for them. Add finds a
 * button's cell from the number of buttons already there, then calls Fit to resize the card. The
 * constructor calls Fit as well, so a panel without commands still has room for its note.
 */
namespace Pierside.Content;

/// <summary>A station's card at the foot of the screen: a note over rows of buttons. It grows to hold them.</summary>
internal sealed class CommandPanel
{
    private const int Columns = 3;
    private const float Width = 520f;
    private const float NoteHeight = 68f;
    private const float Rim = 18f;
    private const float Margin = 10f;

    private static readonly Vector2 Pitch = new(163f, 58f);

    private readonly List<Button> buttons = [];
    private readonly SceneObject card;

    public CommandPanel(SceneObject page)
    {
        card = page.AddPanel("Commands", Place.Bottom(0f, 0f, Width, 0f), Panels.Card).Owner;
        Note = card.AddText(nameof(Note), Place.Top(0f, -38f, Width - 44f, 54f), "", 19f);
        Fit();
    }

    public Label Note { get; }

    public IReadOnlyList<Button> Buttons => buttons;

    public Button Add(string caption, Action command, Color color)
    {
        // The fifth button finds a count of 4, so it gets row 1 and column 1: x is 0 and y is -68
        // - 1.5 × 58 = -155.
        var (row, column) = Math.DivRem(buttons.Count, Columns);
        var place = Place.Top((column - 1) * Pitch.X, -NoteHeight - (row + 0.5f) * Pitch.Y, Pitch.X - 7f, Pitch.Y - 6f);
        var button = card.AddButton(caption, place, color, caption, size: 22f);
        button.Clicked.Add(command);
        buttons.Add(button);
        Fit();
        return button;
    }

    private void Fit()
    {
        // The integer division rounds the rows up: 4 buttons make (4 + 2) / 3 = 2 rows, and a
        // height of 68 + 116 + 18 = 202.
        var height = NoteHeight + (buttons.Count + Columns - 1) / Columns * Pitch.Y + Rim;
        card.Require<UiRect>().SizeDelta = new Vector2(Width, height);
        card.Transform.LocalPosition = new Vector3(0f, Margin + height / 2f, 0f);
    }
}
