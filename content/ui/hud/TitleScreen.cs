/*
 * Builds the TapToStartPanel and starts it at once, answering its animator so that the caller can
 * control the panel. The Motion graph pops the logo in and then loops the waiting movement, which
 * reaches the sun, letters, knob and prompt by the names of the children. Those names must stay
 * the same in Build, AddLogo and Waiting.
 */
namespace Pierside.Content;

/// <summary>The game's name over the live scene, a hand that shows how to steer, and a tap anywhere to begin.</summary>
internal static class TitleScreen
{
    private const float LetterSize = 112f;

    /// <summary>
    /// Must stay above Motion: static fields are set in the order they are written, and Motion
    /// calls Waiting, which reads the length of this array.
    /// </summary>
    private static readonly (char Letter, float Width)[] Lettering =
        [('P', 66f), ('i', 34f), ('e', 60f), ('r', 48f), ('s', 52f), ('i', 34f), ('d', 64f), ('e', 60f)];

    private static readonly AnimatorGraph Motion = PanelMotion.Graph(
        Clip.Once(PanelMotion.Show, 0.5f).Scale("Logo", (0f, 0.5f), (1f, 1f, Ease.Overshoot)), Waiting());

    public static Animator Build(SceneObject canvas)
    {
        var content = canvas.AddScreen(nameof(GeneratedUI.TapToStartPanel), Motion);
        var haze = content.AddImage("Background", Place.Fill(), sprite: null);
        haze.Material = new Material { Name = "Haze" };
        foreach (var corner in new[] { Image.TopLeftColor, Image.TopRightColor })
            haze.Material.SetColor(corner, Palette.DeepSea.WithAlpha(0f));
        foreach (var corner in new[] { Image.BottomLeftColor, Image.BottomRightColor })
            haze.Material.SetColor(corner, Palette.DeepSea.WithAlpha(0.3f));
        // The image was placed with no margins, so lowering the top anchor is enough to keep the
        // haze to the lowest quarter.
        haze.Rect.AnchorMax = new Vector2(1f, 0.25f);

        AddLogo(content.AddRect("Logo", Place.Top(0f, -186f, 480f, 150f)));
        Joystick.AddStick(content, Place.Bottom(0f, 316f, 140f, 140f))
            .AddImage("Hand", Place.Center(13f, -42f, 108f, 108f), HudIcons.Hand);
        var plate = Panels.Raised(Palette.Sunshine, PanelSprite.Round);
        content.AddImage("Prompt", Place.Bottom(0f, 138f, 330f, 74f), plate)
            .Owner.AddTitle("TapToPlayText", WidgetBuilders.Face, "TAP TO START", 38f);

        // Reaches 60 past every edge and is added last, so it lies over the rest of the content.
        // It is clear but still a panel, because an image would not take the tap.
        var anywhere = content.AddPanel("TapToPlayButton", Place.Fill(-60f), sprite: null);
        anywhere.Color = Color.Clear;
        anywhere.Owner.Add<Button>();

        // Already there in the first frame, so that no early tap reaches the game.
        var animator = content.Parent!.Require<Animator>();
        GenericUI.Show(animator);
        // The graph goes from Show to Hide whenever IsShow is not set, so playing the state alone
        // would not keep the panel up.
        animator.Play(PanelMotion.Show);
        return animator;
    }

    private static void AddLogo(SceneObject logo)
    {
        logo.AddImage("Sun", Place.Center(0f, 56f, 220f, 220f), Ornaments.SunWheel);
        logo.AddImage("Swell", Place.Fill(), Ornaments.Swell);
        // The widths add up to 418, so the row starts at -209 and the first letter, 66 wide, has
        // its middle at -176. The next one starts at -143.
        var left = -Lettering.Sum(letter => letter.Width) / 2f;
        foreach (var (index, (letter, width)) in Lettering.Index())
        {
            var place = Place.Center(left + width / 2f, 8f, 120f, 150f);
            var label = logo.AddTitle($"Letter{index}", place, $"{letter}", LetterSize);
            label.Outline = label.Outline with { Width = 6f };
            // The first four letters are white and the other four yellow, which splits the name
            // into two words.
            label.Color = index < 4 ? Color.White : Palette.Sunshine;
            left += width;
        }
    }

    private static Clip Waiting()
    {
        // The prompt's eight keys alternate between 1 and 1.05, which gives four swells in 6
        // seconds. The sun makes only half a turn, so its picture has to look the same upside down
        // for the loop to join.
        var clip = Clip.Loop(PanelMotion.Shown, 6f)
            .Spin("Sun", new Vector3(0f, 0f, -180f))
            .Bob("Knob", new Vector3(48f, 0f, 0f), cycles: 2)
            .Bob("Knob", new Vector3(0f, 22f, 0f), cycles: 4)
            .Grow("Prompt", [.. Enumerable.Range(0, 8).Select(i => new CurveKey(i / 8f, 1f + i % 2 * 0.05f))]);
        // Each letter is 0.12 of phase from the one before, so the bobbing runs along the name as
        // a wave.
        return Enumerable.Range(0, Lettering.Length).Aggregate(
            clip, (all, i) => all.Bob($"Letter{i}", new Vector3(0f, 3f, 0f), phase: i * 0.12f, cycles: 3));
    }
}
