/*
 * Gathers boxes on a stage and later places and scales them to fit its size. Add, AddPicture and
 * AddButton create boxes in one shared list, whose order is the order down the column. Arrange
 * then picks one column or two and has Stack set each box's position and scale. Add the boxes
 * before the first Arrange, since a later one is not placed until the stage changes size.
 */
namespace Pierside.Device.Simulated;

/// <summary>
/// Places the boxes of a full-screen page: one under another in a tall window, and beside the picture in a wide one.
/// </summary>
internal sealed class PageLayout(UiRect stage)
{
    public const float ColumnWidth = 480f;

    private const float CardRadius = 30f;
    private const float Gap = 26f;
    private const float Margin = 30f;
    private const float WideGap = 70f;
    private const float WideZoom = 1.4f;

    private readonly List<UiRect> boxes = [];
    private UiRect? picture;
    private Vector2 arrangedFor;

    public SceneObject Add(string name, float height, float width = ColumnWidth)
    {
        var box = stage.Owner.AddBox(name, SystemLook.Middle, 0f, 0f, width, height);
        boxes.Add(box.Require<UiRect>());
        return box;
    }

    /// <param name="paint">Fills the square that shows through the picture's frame.</param>
    public void AddPicture(Action<SceneObject> paint)
    {
        var card = Add("Media", ColumnWidth);
        // Add has just appended the card, so the last box is the picture's.
        picture = boxes[^1];
        var window = card.AddFill("Window", margin: 3f);
        card.ShowShape(new PanelSprite { Radius = CardRadius, Fill = TestAdLook.Shade }, Color.White);
        window.ShowShape(new PanelSprite { Radius = CardRadius }, Color.White);
        window.Add(new Mask { ShowsGraphic = false });
        paint(window);
        var rim = new PanelSprite { Radius = CardRadius, Fill = default, Border = new Stroke(Color.White, 6f) };
        card.AddFill("Rim").ShowShape(rim, Color.White);
    }

    /// <returns>The button's caption.</returns>
    public Label AddButton(string text, Brush fill, Color ink, Action clicked)
    {
        var shadow = new DropShadow(TestAdLook.Shade, Drop: 6f, Blur: 8f);
        var box = Add("Link", 80f, width: 400f);
        box.Add(new Image { Sprite = new PanelSprite { Radius = PanelSprite.Round, Fill = fill, Shadow = shadow } });
        var caption = box.AddFill("Caption", margin: 16f).ShowText(text, 32f, ink);
        caption.Font = TestAdLook.HeadingFont;
        box.Add<Button>().Clicked.Add(clicked);
        return caption;
    }

    /// <summary>Does nothing unless the stage has a new size.</summary>
    public void Arrange()
    {
        if (stage.Size == arrangedFor)
            return;

        arrangedFor = stage.Size;
        var room = stage.Size - new Vector2(2f * Margin);
        // A picture alone stays centred, as nothing would stand beside it. A stage of 1280 by 720
        // leaves 1220 by 660, and 1220 is over 858, so it gets two columns.
        if (picture is null || boxes.Count == 1 || room.X < 1.3f * room.Y)
        {
            Stack(boxes, 0f, MathF.Min(room.X / ColumnWidth, WideZoom), room.Y);
            return;
        }

        var zoom = MathF.Min(room.X / (2f * ColumnWidth + WideGap), WideZoom);
        // Half the distance between the column centres: at zoom 1 they stand 275 either side,
        // which leaves 70 between columns 480 wide.
        var offset = zoom * (ColumnWidth + WideGap) / 2f;
        Stack([picture], -offset, zoom, room.Y);
        Stack([.. boxes.Except([picture])], offset, zoom, room.Y);
    }

    private static void Stack(List<UiRect> column, float x, float mostZoom, float room)
    {
        // Each box brings a gap, so the one after the last is taken off: 480 and 80 make 586.
        var height = column.Sum(box => box.Size.Y + Gap) - Gap;
        var zoom = MathF.Min(mostZoom, room / height);
        var top = height / 2f;
        foreach (var box in column)
        {
            // Positions run upwards from the middle, so with those two boxes the centres are at 53
            // and -253 before zoom.
            box.Transform.LocalPosition = new Vector3(x, zoom * (top - box.Size.Y / 2f) + Margin / 2f, 0f);
            box.Transform.LocalScale = new Vector3(zoom);
            top -= box.Size.Y + Gap;
        }
    }
}
