using Pierside.Content;

namespace Pierside.Tests;

/// <summary>
/// Looks at what the HUD's giving way leaves a player to read: a piece of the HUD faded while no label is read
/// behind it, a faint label under a faded piece, where neither can be read, and a label at full strength drawn under
/// a faded piece, which washes it out. Each is named.
/// </summary>
public static class HudFade
{
    /// <summary>The pieces of the HUD faded, or fading, while no label at full strength is behind them.</summary>
    public static List<string> Unread(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var (pieces, labels) = (Pieces(out var scale), LabelCover.Drawing());
        var read = labels.Where(label => label.Strength >= LabelCover.FullStrength).Select(label => label.Box).ToList();
        return [.. pieces
            .Where(piece => (piece.Piece.IsGivingWay && piece.Piece.Opacity < 1f)
                || piece.Piece.Opacity <= GivesWay.Ghost + 0.01f)
            .Where(piece => !read.Exists(label => label.Touches(piece.Area, GivesWay.Gone * scale)))
            .Select(piece =>
                $"{piece.Piece.Owner.Name} is faded at {piece.Piece.Opacity:0.00}, and nothing is read behind")];
    }

    /// <summary>The faint labels that lie under a faded piece of the HUD.</summary>
    public static List<string> Ghosts(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var pieces = Pieces(out _).Where(piece => piece.Piece.Opacity < LabelCover.FullStrength).ToList();
        return [.. LabelCover.Drawing()
            .Where(label => label.Strength < LabelCover.FullStrength)
            .SelectMany(label => pieces.Where(piece => piece.Area.Touches(label.Box)).Select(piece =>
                $"{LabelCover.Name(label.Label.Owner)} at {label.Strength:0.00} lies under {piece.Piece.Owner.Name} "
                + $"at {piece.Piece.Opacity:0.00}"))];
    }

    /// <summary>
    /// The labels at full strength that are drawn under a faded piece of the HUD, rather than over it; none while a
    /// pop-up covers both.
    /// </summary>
    public static List<string> UnderGhost(TestGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (World.Find<JoystickGate>()?.IsCovered == true)
            return [];

        var pieces = Pieces(out _).Where(piece => piece.Piece.Opacity < 1f).ToList();
        var order = Runtime.Current.Canvases.BackToFront().ToArray();
        var hud = Array.IndexOf(order, UIManager.Instance!.playerStatusPanel.current.GetAbove<Canvas>());
        return [.. LabelCover.Drawing()
            .Where(label => label.Strength >= LabelCover.FullStrength && Array.IndexOf(order, label.Label) < hud
                && label.Box.Max.X - label.Box.Min.X >= 1f && label.Box.Max.Y - label.Box.Min.Y >= 1f)
            .SelectMany(label => pieces.Where(piece => piece.Area.Touches(label.Box)).Select(piece =>
                $"{LabelCover.Name(label.Label.Owner)} at {label.Strength:0.00} is drawn under "
                + $"{piece.Piece.Owner.Name} at {piece.Piece.Opacity:0.00}"))];
    }

    /// <summary>Whether the money counter is faded, however little.</summary>
    public static bool IsMoneyFaded() =>
        World.FindAll<GivesWay>().Exists(piece => piece.Owner.Name == "MoneyArea" && piece.Opacity < 1f);

    /// <summary>The pieces that give way and are drawn, each with where it draws on screen.</summary>
    /// <param name="scale">Screen pixels to the unit of the HUD's canvas.</param>
    private static List<(GivesWay Piece, LabelCover.Area Area)> Pieces(out float scale)
    {
        var canvas = UIManager.Instance!.playerStatusPanel.current.GetAbove<Canvas>()!;
        scale = canvas.ScaleFactor;
        var drawn = new CanvasDrawList();
        drawn.Fill(canvas);
        var found = new List<(GivesWay, LabelCover.Area)>();
        foreach (var piece in World.FindAll<GivesWay>())
        {
            var points = new List<Vector2>();
            foreach (var item in drawn.Items)
            {
                if (item.Tint.A * item.Graphic.Color.A > 0f
                    && (item.Graphic.Owner == piece.Owner || item.Graphic.Owner.IsBelow(piece.Owner)))
                {
                    points.AddRange(LabelCover.Corners(item.Graphic.Rect, item.ToWorld).Select(canvas.ToScreenPoint));
                }
            }

            if (points.Count > 0)
                found.Add((piece, LabelCover.Area.Around(points)));
        }

        return found;
    }
}
