namespace Pierside.Tests;

public sealed class HudLayoutTests
{
    /// <summary>
    /// What stays on screen in play: the counters, the buttons, their tags, the souvenirs' places, and the notice that
    /// progress cannot be saved.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "MoneyArea", "StarsArea", "ExchangeButton", "OutfitArea", "SettingsButton",
        "GeneralUpButton", "RouletteOpenButton", "GiftOpenButton", "RoulettePanelBGImage", "TimerPanelImage",
        "BalloonOffer", "PinwheelOffer", "UnsavedNotice",
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    [InlineData(400, 1200)]
    public void Every_piece_of_the_hud_is_whole_on_screen_and_clear_of_the_others(int width, int height)
    {
        // A full disk under the progress alone, which brings up the notice.
        using var game = TestGame.Start(
            configure: options =>
            {
                File.CreateSymbolicLink(Path.Combine(options.DataFolder, "preferences.json.tmp"), "/dev/full");
                return options with { ScreenSize = (width, height) };
            },
            expectedErrors: ["cannot be saved"]);
        game.AwaitNetworkTime();
        game.RunFor(1);
        game.AwaitBackground(() => World.FindNamed("UnsavedNotice") is not null);

        var rects = Pieces.Select(name => (name, Rect: OnScreen(World.FindNamed(name)!))).ToList();
        var screen = new Box(Vector2.Zero, new Vector2(width, height));
        Assert.All(rects, piece => Assert.True(
            piece.Rect.Max.X - piece.Rect.Min.X > 20f && screen.Holds(piece.Rect), $"{piece.name} at {piece.Rect}"));
        var overlaps = rects.SelectMany((a, i) => rects.Skip(i + 1)
            .Where(b => a.Rect.Overlaps(b.Rect) && !Nested(a.name, b.name))
            .Select(b => $"{a.name} and {b.name}"));
        Assert.Empty(overlaps);
    }

    private static bool Nested(string a, string b) =>
        World.FindNamed(a)!.IsBelow(World.FindNamed(b)!) || World.FindNamed(b)!.IsBelow(World.FindNamed(a)!);

    /// <summary>The piece's rectangle in screen pixels, at its full size even while it is scaled to pop in.</summary>
    private static Box OnScreen(SceneObject piece)
    {
        var rect = piece.Require<UiRect>();
        var half = rect.Size / 2f * piece.GetAbove<Canvas>()!.ScaleFactor;
        return new Box(rect.ScreenCenter - half, rect.ScreenCenter + half);
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public bool Holds(Box other) =>
            other.Min.X >= Min.X - 0.5f && other.Min.Y >= Min.Y - 0.5f
            && other.Max.X <= Max.X + 0.5f && other.Max.Y <= Max.Y + 0.5f;

        public bool Overlaps(Box other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
