/*
 * Builds a world-space canvas over the player, with a balloon picture on it and one child picture
 * in the balloon for each remark. AddTo does the assembly through Picture, then hands the balloon
 * to a PlayerChatBubble as its root, set to react to the cheer move. The sprites are made once, in
 * static fields that initialise from top to bottom, so ViewBox and Edge must stay above the
 * sprites that use them.
 */
namespace Pierside.Content;

/// <summary>The speech bubble in which the player urges a customer on.</summary>
internal static class ChatBubble
{
    /// <summary>
    /// At this scale the balloon's 100 pixels come to 0.85 units.
    /// </summary>
    private const float UnitsPerPixel = 0.0085f;
    private const float CameraPitch = 50f;

    private static readonly Vector2 ViewBox = new(100f);
    private static readonly Stroke Edge = new(Palette.Navy, 5f);

    private static readonly IconSprite Balloon = new(ViewBox, new IconLayer(
        "M30 5H70A25 25 0 0 1 95 30V54A25 25 0 0 1 70 79H44L16 96L22 78A25 25 0 0 1 5 54V30A25 25 0 0 1 30 5z",
        Color.White, Edge));

    private static readonly IconSprite[] Remarks =
    [
        Remark("Heart", new IconLayer(
            "M50 90C20 68 8 52 8 35A22 22 0 0 1 50 26A22 22 0 0 1 92 35C92 52 80 68 50 90z", Palette.Coral)),
        Remark(
            "Smile",
            IconLayer.Circle(50f, 50f, 45f, Palette.Sunshine),
            IconLayer.Ellipse(35f, 39f, 5.5f, 8f, Palette.Navy),
            IconLayer.Ellipse(65f, 39f, 5.5f, 8f, Palette.Navy),
            new IconLayer("M27 57H73A23 23 0 0 1 27 57z", Palette.Navy)),
        Remark(
            "Song",
            IconLayer.Line("M38 76V22L82 12V66M38 34L82 24", FigureColors.Lilac, 11f),
            IconLayer.Ellipse(27f, 78f, 16f, 13f, FigureColors.Lilac),
            IconLayer.Ellipse(71f, 68f, 16f, 13f, FigureColors.Lilac)),
        Remark(
            "Thumb",
            IconLayer.Box(8f, 44f, 20f, 46f, 5f, Palette.DeepSea),
            new IconLayer("M34 46L48 24V10Q66 8 66 26L62 40H84Q95 42 93 53L86 81Q83 90 74 90H34z", Palette.Mint)),
    ];

    /// <param name="player">The player's own object, which never turns: only its model does.</param>
    public static void AddTo(SceneObject player)
    {
        var canvas = player.AddChild("Chat", new(0.32f, 2.7f, 0f));
        // The tilt lays the canvas square to a camera that looks down at this pitch. It holds only
        // while the parent does not turn.
        canvas.Transform.LocalEuler = Vector3.UnitX * CameraPitch;
        canvas.Transform.LocalScale = new Vector3(UnitsPerPixel);
        canvas.Add(new Canvas { Mode = CanvasMode.WorldSpace, IsAlwaysOnTop = true });

        // The remarks sit 8 pixels up because the balloon's body spans 5 to 79 of the view box:
        // its middle is at 42, not 50, as the tail takes the space below.
        var bubble = Picture(canvas.AddChild("Bubble"), Balloon, 100f);
        foreach (var remark in Remarks)
            Picture(bubble.AddChild(remark.Name, new(0f, 8f, 0f)), remark, 58f);
        player.Add(new PlayerChatBubble
        {
            ReactOnAnimation = Moves.Cheer,
            RootObject = bubble,
            EffectDelay = 0.1f,
            EffectDuration = 0.8f,
            TweakCooldown = 0.15f,
        });
    }

    /// <summary>
    /// The name matters, since AddTo names each remark's object after its sprite.
    /// </summary>
    private static IconSprite Remark(string name, params IconLayer[] layers) => new(ViewBox, layers) { Name = name };

    /// <summary>
    /// Returns the holder it was given, so that AddTo can hang the remarks on the balloon.
    /// </summary>
    private static SceneObject Picture(SceneObject holder, Sprite sprite, float size)
    {
        holder.Add(new UiRect { SizeDelta = new Vector2(size) });
        holder.Add(new Image { Sprite = sprite, TakesClicks = false });
        return holder;
    }
}
