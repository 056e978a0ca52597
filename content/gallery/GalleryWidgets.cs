/*
 * Lays out a sample screen in one pass and then leaves it to event handlers. Build makes an
 * overlay canvas with a coin counter and a card, which the helpers fill, while AddSign stands a
 * board in the world. Labels are passed on to, or captured by, the handlers that write to them, so
 * they are made first. The coin total and the sign's text are kept in Preferences.
 */
namespace Pierside.Content;

/// <summary>
/// The gallery's interface: one of every graphic and widget, along the top and the bottom of the screen.
/// </summary>
internal static class GalleryWidgets
{
    private const string CoinsKey = "galleryCoins";
    private const string SignKey = "gallerySign";

    public static void Build()
    {
        var canvas = Canvases.Overlay("Widgets");
        var counter = canvas.AddPanel("Counter", Place.TopLeft(112f, -48f, 164f, 48f), Panels.Pill).Owner;
        counter.AddImage("Coin", Place.Left(14f, 0f, 62f, 62f), Icons.Coin);
        var coins = counter.AddTitle("Coins", Place.Fill(48f, 4f, 14f, 4f), "0", 32f);

        var card = canvas.AddPanel("Card", Place.Bottom(0f, 152f, 508f, 268f), Panels.Card).Owner;
        card.AddImage("Banner", Place.Top(0f, 0f, 220f, 56f), Panels.Raised(Palette.Coral))
            .Owner.AddTitle("Title", WidgetBuilders.Face, "Gallery", 32f);

        AddCollectButton(card, coins);
        AddFills(card);
        AddPictures(canvas);

        var signText = AddSign();
        var name = card.AddInputField("Name", Place.Bottom(0f, 52f, 452f, 48f), "Write on the sign...");
        // The inner assignment yields the text itself, so one edit changes the sign and saves the
        // same string.
        name.Changed.Add(text => Preferences.SetText(SignKey, signText.Text = text));
        name.Text = Preferences.GetText(SignKey);
    }

    private static void AddCollectButton(SceneObject card, Label coins)
    {
        var collect = card.AddButton("Collect", Place.TopLeft(128f, -78f, 200f, 68f), Palette.Mint, "Collect");
        collect.Clicked.Add(() => Preferences.SetInt(CoinsKey, Preferences.GetInt(CoinsKey) + 25));
        // Reads the stored total back, so it follows the handler that adds 25; run before it, the
        // label would lag one click behind.
        collect.Clicked.Add(ShowCoins);
        ShowCoins();

        card.AddText("OpenCaption", Place.TopRight(-186f, -76f, 100f, 40f), "Open", 24f, TextAlignment.End);
        card.AddToggle("Open", Place.TopRight(-74f, -76f, 88f, 42f), isOn: true)
            .Changed.Add(isOn => collect.IsInteractable = isOn);

        void ShowCoins() => coins.Text = $"{Preferences.GetInt(CoinsKey):N0}";
    }

    private static void AddFills(SceneObject card)
    {
        var slider = card.AddSlider("Amount", Place.TopLeft(210f, -151f, 340f, 44f), Palette.Sea, value: 0.65f);
        var dial = card.AddImage("Dial", Place.TopRight(-64f, -148f, 76f, 76f), Panels.Pill).Owner;
        var ring = dial.AddImage("Ring", Place.Fill(4f), Panels.Bar(Palette.Sunshine));
        ring.FillMode = FillMode.Radial;
        // Added after the ring to cover its middle: insets of 4 and 14 leave a band 10 wide to
        // show the fill.
        var hub = dial.AddImage("Hub", Place.Fill(14f), Panels.Pill).Owner;
        var percent = hub.AddTitle("Percent", Place.Fill(2f), "", 18f);

        slider.Changed.Add(Show);
        // Sets the dial by hand for the starting value, before any change is reported: 0.65 fills
        // that share of the ring and reads "65%".
        Show(slider.Value);

        void Show(float value) => (ring.FillAmount, percent.Text) = (value, $"{value * 100f:0}%");
    }

    private static void AddPictures(SceneObject canvas)
    {
        var sunset = new Material { Name = "Sunset" };
        sunset.SetColor(Image.TopLeftColor, Palette.Coral);
        sunset.SetColor(Image.TopRightColor, Palette.Sunshine);
        sunset.SetColor(Image.BottomLeftColor, Palette.DeepSea);
        sunset.SetColor(Image.BottomRightColor, Palette.Mint);
        var gradient = AddPorthole(canvas, "Gradient", x: -144f);
        gradient.AddImage("Sky", Place.Fill(), sprite: null).Material = sunset;
        gradient.AddImage("Star", Place.Fill(12f), Icons.Star);

        AddPorthole(canvas, "Texture", x: -56f).AddRect("Waves", Place.Fill()).Add(new RawImage { Texture = Waves() });
    }

    /// <summary>A round frame. Answers the mask inside it.</summary>
    private static SceneObject AddPorthole(SceneObject canvas, string name, float x)
    {
        var frame = canvas.AddPanel(name, Place.TopRight(x, -54f, 78f, 78f), Panels.Pill).Owner;
        // The disc gives the mask its shape without being drawn. Callers get the mask's object,
        // not the frame, because only what lies under it is clipped.
        return frame.AddImage("Glass", Place.Fill(4f), Panels.Disc).Owner.Add(new Mask { ShowsGraphic = false }).Owner;
    }

    private static Texture Waves()
    {
        var texture = new Texture(128, 128) { Name = "Waves" };
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                // The inner sine shifts the phase by at most 1 radian, which bends each crest by
                // up to 5 rows; crests repeat about every 31 rows.
                var swell = MathF.Sin(y / 5f + MathF.Sin(x / 9f));
                // The blend reaches 0 at a swell of 0.5 and 1 at 0.75, so Sea turns to Cream
                // within that narrow band; a swell of 0.6 gives 0.4.
                texture[x, y] = Color.Lerp(Palette.Sea, Palette.Cream, (swell - 0.5f) * 4f);
            }
        }

        return texture;
    }

    private static Label AddSign()
    {
        var post = new SceneObject("Sign");
        post.Transform.SetPose(new Vector3(0.75f, 1.1f, 0.2f), Rotations.FromEuler(30f, 0f, 0f));
        // At 125 units to the metre, the board measures 2.08 by 0.72 metres.
        var board = post.AddWorldCanvas("Board", width: 260f, height: 90f, unitsPerMetre: 125f);
        board.AddImage("Plank", Place.Fill(), Panels.Raised(Palette.Sunshine));
        var text = board.AddTitle("Text", WidgetBuilders.Face, "Pierside", 50f);
        text.Wraps = true;
        return text;
    }
}
