/*
 * Builds two sign templates: a bouncing exclamation mark for attention and a dial that shows
 * progress. Both start in NewSign, which makes a root with a face turned toward the camera, and
 * both draw on a square canvas from Board. Animations run on the face or below it, which leaves
 * the root's transform to the owner of the sign.
 */
namespace Pierside.Content;

/// <summary>The signs that float over something that wants the player, or that the player is working at.</summary>
internal static class ElementSigns
{
    private const string Face = "Face";

    /// <summary>
    /// Drawn on a field of 100 by 100 with y pointing down. The white pin has its tip at (50, 98)
    /// and a head of radius 39, which leaves a rim of 6 around the coloured disc of 33.
    /// </summary>
    private static readonly IconSprite Exclamation = Icons.Sticker(
        nameof(Exclamation),
        new IconLayer("M50 98L34 76A39 39 0 1 1 66 76z", Color.White),
        IconLayer.Circle(50f, 40.5f, 33f, new Brush(Palette.Coral, FairColors.Cherry)),
        new IconLayer("M46 21H54L52 42H48z", Color.White, new Stroke(Color.White, 7f)),
        IconLayer.Circle(50f, 58f, 6.5f, Color.White));

    private static readonly IconSprite Dial = Icons.Sticker(
        nameof(Dial), IconLayer.Circle(50f, 50f, 48f, Color.White), IconLayer.Circle(50f, 50f, 43f, FairColors.Slate));

    /// <summary>
    /// Has a stroke but no fill, so the radial fill reveals a ring. The stroke of 17 around radius
    /// 35 covers 26.5 to 43.5, out to the edge of the slate disc at 43, and leaves the centre for
    /// the percentage.
    /// </summary>
    private static readonly IconSprite Filling = new(
        new Vector2(100f), IconLayer.Circle(50f, 50f, 35f, default, new Stroke(Palette.Mint, 17f)));

    private static readonly Clip PopIn =
        Clip.Once("Pop in", 0.25f).Scale(Clip.Self, (0f, 0.2f), (1f, 1f, Ease.Overshoot));

    /// <summary>
    /// Wide and flat near the ground, tall while rising, normal at the top. It stays down from 0.94
    /// to 0.1 of the next round, about 0.13 seconds.
    /// </summary>
    private static readonly Clip Bounce = Clip.Loop("Bounce", 0.8f)
        .Lift(Clip.Self, (0f, 0f), (0.1f, 0f), (0.52f, 0.24f, Ease.Out), (0.94f, 0f, Ease.In))
        .Stretch(
            Clip.Self, (0.02f, 1.14f, 0.84f, 1f), (0.22f, 0.94f, 1.08f, 1f), (0.52f, 1f, 1f, 1f),
            (0.88f, 0.97f, 1.04f, 1f));

    public static SceneObject Attention()
    {
        var sign = NewSign("Attention", out var face);
        // Bounce and PopIn both scale their own node, so they need two nested nodes or they would
        // overwrite one another.
        var balloon = face.AddChild("Balloon");
        // Raised by 44, half its height, so the pin's tip is near the board's centre.
        Board(balloon, 88f).AddImage("Mark", Place.Center(0f, 44f, 88f, 88f), Exclamation);
        // A label is drawn only while its place is on screen, and the board is less than a metre across.
        balloon.Playing(Bounce, reach: 1.5f);
        face.Playing(PopIn);
        return sign;
    }

    public static SceneObject Progress()
    {
        var sign = NewSign("Progress", out var face);
        // Owner is the image's own object, so the ring and the percentage become its children and
        // are laid out inside the dial.
        var dial = Board(face, 96f).AddImage(nameof(Dial), Place.Center(0f, 52f, 96f, 96f), Dial).Owner;
        var filling = dial.AddImage(nameof(Filling), Place.Fill(), Filling);
        (filling.FillMode, filling.FillAmount) = (FillMode.Radial, 0f);
        var percentage = dial.AddTitle("Percentage", Place.Center(0f, 0f, 58f, 40f), "0%", 26f);
        sign.Add(new UIPercentageCounter { OperatedImage = filling, OperatedText = percentage });
        face.Playing(PopIn);
        return sign;
    }

    /// <summary>An element turns its signs' backs to the camera, so the face is turned over again.</summary>
    private static SceneObject NewSign(string name, out SceneObject face)
    {
        var sign = SceneObject.NewTemplate(name);
        face = sign.AddChild(Face);
        // The element's own sign rotation is subtracted here, so the two together come to
        // ToCamera.
        face.Transform.LocalEuler = Parts.ToCamera - InteractiveElement.SignRotation;
        return sign;
    }

    private static SceneObject Board(SceneObject parent, float size)
    {
        var board = parent.AddWorldCanvas("Board", size, size);
        // Keeps the sign visible where the attraction would otherwise cover it.
        board.Require<Canvas>().IsAlwaysOnTop = true;
        PlayLabel.Mark(board);
        return board;
    }
}
