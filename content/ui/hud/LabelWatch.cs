namespace Pierside.Content;

/// <summary>
/// Places the <see cref="WorldLabels"/> on screen in each frame, and lets every <see cref="GivesWay"/> below it fade
/// for those that are read behind it. A label stands clear of the player and of the ring at its feet; one that the
/// window's edge would cut slides in, and is held clear of the HUD too, or hides where it cannot be. One behind the
/// HUD slides out from under it where a short way takes it clear, and the HUD gives way to it where none does. A label
/// drawn faint never lies under the HUD, since neither could be read: the HUD gives way only to one at full strength.
/// A label that the edge or the HUD has pushed from its place hides where it would lie over one that stands in its own.
/// A label whose spot has left the view waits, unseen, in its own place. A label that the HUD gives way to is drawn
/// over it while it does, so that the ghost does not wash the label out; not while a pop-up covers the game, which it
/// would then show over.
/// </summary>
internal sealed class LabelWatch : Component
{
    /// <summary>The strength, of the label's own fades, at which a label is read through the HUD.</summary>
    public const float FullStrength = 0.9f;

    /// <summary>How far, in canvas units, a label behind the HUD slides out from under it, or the HUD fades.</summary>
    private const float SlideOut = 120f;

    private readonly List<ScreenBox> read = [];
    private readonly List<Canvas> readLabels = [];
    private List<Canvas> lifted = [], liftedBefore = [];

    // Labels shown where they belong, this frame and the last: one pushed from its place yields to them. The last
    // frame's serve too, so that the order in which labels are placed does not matter.
    private List<(Canvas Label, ScreenBox Box)> standing = [], stoodBefore = [];
    private readonly Dictionary<Canvas, EdgeHold> holds = [];

    // The hold of each of the labels' slots, found without a lookup while the slot keeps its label.
    private EdgeHold?[] slotHolds = [];

    private GivesWay[] pieces = [];
    private Canvas hud = null!;
    private WorldLabels world = null!;
    private PlayerOnScreen player = null!;
    private JoystickGate? gate;

    protected override void OnStart()
    {
        gate = Owner.Get<JoystickGate>();
        pieces = [.. Owner.GetAllBelow<GivesWay>(includeInactive: true)];
        hud = pieces.Length > 0 ? pieces[0].Owner.GetAbove<Canvas>()! : null!;
        world = new WorldLabels();
        player = new PlayerOnScreen();
    }

    protected override void OnLateFrame()
    {
        if (pieces.Length == 0)
            return;

        var scale = hud.ScaleFactor;
        foreach (var piece in pieces)
            piece.Measure(hud);
        if (Camera.Main is not { } camera)
            return;

        var view = new ScreenView(camera);
        player.Measure(view);

        read.Clear();
        readLabels.Clear();
        (standing, stoodBefore) = (stoodBefore, standing);
        standing.Clear();
        foreach (var (label, slot) in world.Showing())
            Place(label, slot, view, scale);

        foreach (var piece in pieces)
            piece.Follow(read, scale);
        Lift(scale);
    }

    /// <summary>Draws over the HUD each label that a piece gives way to, and the others in their own layer.</summary>
    private void Lift(float scale)
    {
        (lifted, liftedBefore) = (liftedBefore, lifted);
        lifted.Clear();
        if (gate?.IsCovered != true)
        {
            for (var i = 0; i < read.Count; i++)
            {
                if (IsGivenWayTo(read[i], GivesWay.Gone * scale))
                    lifted.Add(readLabels[i]);
            }
        }

        foreach (var label in liftedBefore)
            label.IsOverOverlays = false;
        foreach (var label in lifted)
            label.IsOverOverlays = true;
    }

    private bool IsGivenWayTo(in ScreenBox label, float margin)
    {
        foreach (var piece in pieces)
        {
            if (piece.IsGivingWay && piece.Area.Nears(label, margin))
                return true;
        }

        return false;
    }

    /// <summary>Places a label, unless it is far off screen, and notes it if it is read.</summary>
    /// <param name="scale">Screen pixels to the unit of the HUD's canvas.</param>
    private void Place(Canvas label, int slot, in ScreenView view, float scale)
    {
        // Most of the pier is out of view, and what is far off screen cannot be behind the HUD.
        var at = view.ToScreen(label.Transform.Position) / Screen.Size;
        if (at.X is < -0.25f or > 1.25f || at.Y is < -0.25f or > 1.25f)
            return;

        var hold = HoldOf(label, slot);
        var box = hold.AtRest(view, out var restAt);
        if (box.IsEmpty)
            return;

        var clearOfPlayer = player.Clear(box, ref hold.Way);
        var opacity = EdgeHold.EdgeFade(box);
        if (opacity == 0f)
        {
            // Its spot has left the view, and it is not drawn: it waits in its own place, not held in at the edge.
            hold.Move(view, restAt, Vector2.Zero);
            hold.Opacity = 0f;
            return;
        }

        var shift = clearOfPlayer;
        var edge = EdgeHold.Push(box.Moved(shift));
        shift += edge;
        var placed = box.Moved(shift);

        // Clear by more than the piece's own margin for a label, so that it does not fade for one beside it.
        var gap = (GivesWay.Gone + 2f) * scale;
        if (FirstPieceNear(placed, gap) >= 0)
        {
            var (slid, slide) = (placed, Vector2.Zero);
            var isHeld = edge != Vector2.Zero;
            if (HoldClearOfHud(ref slid, ref slide, gap) && (isHeld || slide.Length() <= SlideOut * scale))
                (placed, shift) = (slid, shift + slide);
            else if (isHeld)
                opacity = 0f;
        }
        var isFaint = opacity * hold.Strength < FullStrength;
        if ((isFaint && FirstPieceNear(placed, gap) >= 0) || player.Box.Nears(placed, 0f))
            opacity = 0f;
        else if (shift != clearOfPlayer && LiesOverStanding(label, placed))
            opacity = 0f;
        else if (shift == clearOfPlayer && opacity * hold.Strength > 0f)
            standing.Add((label, placed));

        hold.Move(view, restAt, shift);
        hold.Opacity = opacity;
        if (opacity * hold.Strength >= FullStrength && placed.IsOnScreen)
        {
            read.Add(placed);
            readLabels.Add(label);
        }
    }

    /// <summary>The hold of a label, made the first time that the label is placed.</summary>
    private EdgeHold HoldOf(Canvas label, int slot)
    {
        if (slot >= slotHolds.Length)
            Array.Resize(ref slotHolds, slot + 1);
        if (slotHolds[slot] is { } known && known.Canvas == label)
            return known;

        if (!holds.TryGetValue(label, out var hold))
            holds[label] = hold = new EdgeHold(label);
        return slotHolds[slot] = hold;
    }

    /// <summary>
    /// Moves a label clear of the HUD, each time the shortest way past the piece in its way that keeps it inside the
    /// window, and answers whether it got clear.
    /// </summary>
    private bool HoldClearOfHud(ref ScreenBox placed, ref Vector2 shift, float gap)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            var near = FirstPieceNear(placed, gap);
            if (near < 0)
                return true;

            // A pixel further than the gap, which the label is then measured against.
            var (area, clear) = (pieces[near].Area, gap + 1f);
            var best = Vector2.Zero;
            best = Shorter(placed, best, new(area.Max.X + clear - placed.Min.X, 0f));
            best = Shorter(placed, best, new(area.Min.X - clear - placed.Max.X, 0f));
            best = Shorter(placed, best, new(0f, area.Max.Y + clear - placed.Min.Y));
            best = Shorter(placed, best, new(0f, area.Min.Y - clear - placed.Max.Y));
            if (best == Vector2.Zero)
                return false;

            placed = placed.Moved(best);
            shift += best;
        }

        return FirstPieceNear(placed, gap) < 0;
    }

    /// <summary>The shorter of two ways to move a label that keep it whole in the window; zero for neither.</summary>
    private static Vector2 Shorter(in ScreenBox label, Vector2 best, Vector2 way) =>
        (best == Vector2.Zero || way.LengthSquared() < best.LengthSquared()) && EdgeHold.IsClear(label.Moved(way))
            ? way
            : best;

    /// <summary>
    /// Whether a label would lie over another that stood in its own place in the last frame: over a quarter of the
    /// smaller one's width and height, so that two labels side by side, or just touching, both stay.
    /// </summary>
    private bool LiesOverStanding(Canvas label, in ScreenBox placed)
    {
        foreach (var (other, box) in stoodBefore)
        {
            if (other == label)
                continue;

            var overlap = Vector2.Min(box.Max, placed.Max) - Vector2.Max(box.Min, placed.Min);
            var smaller = Vector2.Min(box.Max - box.Min, placed.Max - placed.Min);
            if (overlap.X > smaller.X / 4f && overlap.Y > smaller.Y / 4f)
                return true;
        }

        return false;
    }

    /// <summary>The first piece of the HUD that the label comes within the gap of, or -1.</summary>
    private int FirstPieceNear(in ScreenBox label, float gap)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            if (pieces[i].Area.Nears(label, gap))
                return i;
        }

        return -1;
    }
}
