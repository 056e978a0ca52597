/*
 * Builds one row for each entry of Rewards.Offers and hands them all to a BonusController as a
 * single location. For each row AddBonus puts two pieces in the same place: a greyed button for
 * the offer, and a display with a toy and a time label. Each piece has its own animator, which
 * starts closed at scale zero and opens while isOpen is set. The graphs are shared by the rows and
 * find what they move by child name.
 */
using static BonusController;

namespace Pierside.Content;

/// <summary>The timed bonuses at the left edge: each a passing offer, or a souvenir with its time left.</summary>
internal static class Souvenirs
{
    private const string IsOpen = "isOpen";
    /// <summary>
    /// The 80-unit pieces sit at heights 78, 190, 302 and so on, which leaves 32 between them. The
    /// tag of the row above hangs 17 into that gap.
    /// </summary>
    private const float Pitch = 112f;

    private static readonly Place Tag = Place.Bottom(0f, -4f, 80f, 26f);

    private static readonly PanelSprite Plate = new()
    {
        Radius = PanelSprite.Round,
        Fill = new Brush(Color.White, Palette.Sea.Lighter(0.6f)),
        Border = new Stroke(Palette.Navy, 3f),
        Shadow = new DropShadow(Palette.Navy.WithAlpha(0.25f), Drop: 3f, Blur: 4f),
    };

    private static readonly AnimatorGraph Offered = Opening(Clip.Pose("Open"));

    /// <summary>
    /// Both toys are named here, although a display holds only one of them. The sails make two
    /// whole turns, 720 degrees in 3 seconds, and end where they began, so the loop shows no jump.
    /// </summary>
    private static readonly AnimatorGraph Displayed = Opening(Clip.Loop("Open", 3f)
        .Swing("Balloon", new(0f, 0f, 9f))
        .Bob("Balloon", new(0f, 3f, 0f), cycles: 2)
        .Spin("Sails", new(0f, 0f, -720f)));

    public static void Build(SceneObject parent)
    {
        var column = parent.AddRect("Souvenirs", Place.Fill());
        var location = new LocationBonuses
        {
            mainGO = column,
            bonuses = [.. Enumerable.Range(0, Rewards.Offers.Length).Select(row => AddBonus(column, row))],
        };
        parent.Add(new BonusController { houses = [location] });
        parent.Add(new ClickBoost { activateTime = 0.5f });
    }

    private static AnimatorGraph Opening(Clip open) => new AnimatorGraph(Clip.Pose("Closed").Scale(Clip.Self, (0f, 0f)))
        .While(IsOpen, open, fade: 0.25f);

    private static Bonus AddBonus(SceneObject column, int row)
    {
        var (prize, pause, stay, seconds) = Rewards.Offers[row];
        var look = PrizeLook.Of(prize);
        var place = Place.BottomLeft(58f, 78f + Pitch * row, 80f, 80f);

        var offer = column.AddButton($"{look.Name}Offer", place, Panels.Disc);
        (offer.IsInteractable, offer.DimsWhenLocked, offer.Image.Color) = (false, false, Panels.MutedInk);
        var circle = offer.Owner.AddImage("Circle", Place.Fill(2f), Panels.Disc);
        circle.FillMode = FillMode.Radial;
        // Covers the middle of the radial circle, 64 across against 76, so that only a ring 6 wide
        // shows how far it is filled.
        offer.Owner.AddImage("Face", Place.Fill(8f), Panels.Disc).Color = Panels.Muted;
        offer.Owner.AddImage("Icon", Place.Center(0f, 2f, 50f, 50f), look.Icon).Color = Color.White.WithAlpha(0.45f);
        offer.Owner.AddImage("Tag", Tag, Panels.Flat).Owner
            .AddCaption("Reason", Place.Fill(2f), "No video", 16f, Panels.MutedInk);

        var display = column.AddImage($"{look.Name}Display", place, Plate).Owner;
        GivesWay.Mark(offer.Owner);
        GivesWay.Mark(display);
        AddToy(display, prize);
        var time = display.AddImage("Tag", Tag, Panels.Pill).Owner;
        // Both strings come from the prize's own text, with its case kept in saveString and
        // lowered in quelmarPlacement, so renaming a prize changes both.
        return new Bonus
        {
            bonusType = prize,
            newDelay = pause,
            defaultShowTime = stay,
            defaultActiveTime = seconds,
            button = offer,
            circleSlider = circle,
            showAnimator = offer.Owner.Add(new Animator { Graph = Offered }),
            timeText = time.AddCaption("Time", Place.Fill(2f), "", 18f, Color.White),
            timeAnimator = display.Add(new Animator { Graph = Displayed }),
            saveString = $"bonus{prize}",
            quelmarPlacement = $"bonus_{prize}".ToLowerInvariant(),
        };
    }

    private static void AddToy(SceneObject display, BonusType prize)
    {
        if (prize != Rewards.Pinwheel)
        {
            display.AddImage("Balloon", Place.Center(0f, 8f, 72f, 72f), PrizeLook.Of(prize).Icon);
            return;
        }

        // The stick is added before the sails so that they turn in front of it.
        display.AddImage("Stick", Place.Center(0f, -14f, 7f, 44f), Panels.Pill);
        display.AddImage("Sails", Place.Center(0f, 8f, 64f, 64f), PrizeIcons.Sails);
    }
}
