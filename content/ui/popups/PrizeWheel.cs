/*
 * Draws the prize wheel and assembles it from a fixed holder and a spinner that turns inside it.
 * Build stacks the rim, bulbs, spinner, spotlight, hub and pointer in that order, and calls
 * AddSlot once for each colour. Only the spinner's children turn; the rest belongs to the holder
 * and stays put. Twinkling and Spotlit add movement to a pop-up's clips and reach the parts by the
 * names that Build gives them. The returned spinner is what the game's rules rotate.
 */
using static BonusController;
using static Pierside.Content.Palette;
using static Pierside.Engine.IconLayer;

namespace Pierside.Content;

/// <summary>The wheel itself: its painted disc, the slots on it, and the pointer at the top.</summary>
internal static class PrizeWheel
{
    /// <summary>
    /// The angle times the number of SlotColors must come to a full turn: 6 × 60 = 360. The slices
    /// of Disc and Glow span -30 to 30 degrees and depend on it too.
    /// </summary>
    public const float SlotAngle = 60f;

    /// <summary>The order in which a slot lists its pictures and texts.</summary>
    private static readonly BonusType[] PictureOrder =
        [BonusType.Money, BonusType.AutoClick, BonusType.Boost, BonusType.FreeSpin];

    /// <summary>
    /// The number of colours also sets the number of slots that Build makes.
    /// </summary>
    private static readonly Color[] SlotColors = [Sea, Sand, Mint, Sunshine, DeepSea, Coral.Lighter(0.3f)];

    /// <summary>
    /// Slice i is turned by -60 × i, while AddSlot turns slot i by +60 × i, because drawings and
    /// transforms count angles in opposite directions. That puts colour i behind slot i. The pins
    /// stand half a slot further, at 30, 90, 150 degrees and so on, on the borders between slices.
    /// </summary>
    private static readonly IconSprite Disc = new(
        new Vector2(100f),
        [
            .. SlotColors.Select((color, i) =>
                Slice(50f, 50f, 49f, -30f, 30f, new Brush(color, color.Lighter(0.35f)), new Stroke(Navy, 0.9f))
                    .Turned(-SlotAngle * i, 50f, 50f)),
            .. Enumerable.Range(0, SlotColors.Length).Select(i =>
                Circle(50f, 3f, 1.8f, Color.White, new Stroke(Navy, 0.8f)).Turned(SlotAngle * (i + 0.5f), 50f, 50f)),
        ]);

    private static readonly IconSprite Rim = new(
        new Vector2(100f), Circle(50f, 50f, 49f, new Brush(Coral.Lighter(0.1f), Panels.Shade(Coral))))
    {
        Outline = new Stroke(Navy, 1f),
        Shadow = new DropShadow(Navy.WithAlpha(0.25f), Drop: 1.5f, Blur: 1.5f),
    };

    /// <summary>
    /// The dark slice runs from 30 to 330 degrees and leaves the 60 degrees at the top clear, where
    /// the white outline frames the slot under the pointer.
    /// </summary>
    private static readonly IconSprite Glow = new(
        new Vector2(100f),
        Slice(50f, 50f, 49f, 30f, 330f, Navy.WithAlpha(0.55f)),
        Slice(50f, 50f, 49f, -30f, 30f, default, new Stroke(Color.White, 2f)));

    private static readonly IconSprite Pointer = Icons.Sticker(
        nameof(Pointer), new IconLayer("M50 98L26 48A27 27 0 1 1 74 48z", new Brush(Sunshine.Lighter(0.4f), Sunshine)));

    /// <summary>The bulbs of the rim, twinkling in turn.</summary>
    public static Clip Twinkling(Clip clip) => clip
        .Alpha("Bulbs0", (0f, 1f, Ease.Step), (0.5f, 0.35f, Ease.Step))
        .Alpha("Bulbs1", (0f, 0.35f, Ease.Step), (0.5f, 1f, Ease.Step));

    /// <summary>Picks out the slot under the pointer.</summary>
    public static Clip Spotlit(Clip clip) => clip.Alpha("Spotlight", (0f, 0f), (0.2f, 1f));

    /// <summary>Answers the part that turns, whose children carry the slots in order.</summary>
    public static SceneObject Build(SceneObject card, Place place)
    {
        var holder = card.AddRect("SpinHolder", place);
        holder.AddImage("Rim", Place.Fill(), Rim);
        holder.AddImage("Bulbs0", Place.Fill(), Bulbs(0f));
        holder.AddImage("Bulbs1", Place.Fill(), Bulbs(15f));

        // The spinner and the spotlight share this place, so that the clear part of the glow fits
        // exactly over one slice.
        var face = Place.Fill(26f);
        var spinner = holder.AddRect("RouletteSpinner", face);
        spinner.AddImage("SpinnerModel", Place.Fill(), Disc);
        for (var i = 0; i < SlotColors.Length; i++)
            AddSlot(spinner, holder.Transform, i);
        // It belongs to the holder, so it stays at the top while the wheel turns, and it is
        // transparent until a Spotlit clip fades it in.
        holder.AddImage("Spotlight", face, Glow).Color = Color.White.WithAlpha(0f);
        holder.AddImage("Hub", Place.Center(0f, 0f, 68f, 70f), Panels.Raised(Coral, PanelSprite.Round))
            .Owner.AddImage("Star", Place.Center(0f, 4f, 40f, 40f), Icons.Star);

        var arrow = holder.AddRect(PanelMotion.Live, Place.Top(0f, 4f, 0f, 0f)).AddRect("SpinnerArrow", Place.Fill());
        arrow.AddImage("ArrowBG", Place.Center(0f, -10f, 70f, 70f), Pointer);
        arrow.AddImage("ArrowBGImage", Place.Center(0f, 0f, 14f, 14f), Panels.Pill);
        // The pointer stands outside the spinner and gets the spinner's transform, so it can react
        // to the turning without being carried along.
        arrow.Add(new WheelPointer { Wheel = spinner.Transform });
        return spinner;
    }

    /// <param name="level">Does not turn: every picture and text on the slot stays level with it.</param>
    private static void AddSlot(SceneObject spinner, Transform level, int index)
    {
        var slot = spinner.AddRect($"Slot{index}", Place.Fill());
        slot.Transform.LocalEuler = new Vector3(0f, 0f, SlotAngle * index);
        var prizes = slot.Add(new RouletteFreeSlot { bonusGOs = [], descriptionText = [] });
        // Every slot gets all four prizes, one on top of the other. The two lists are filled in
        // step, so an index means the same prize in both, in the order of PictureOrder: 0 is
        // Money.
        foreach (var look in PictureOrder.Select(PrizeLook.Of))
        {
            var prize = slot.AddRect(look.Name, Place.Fill());
            Level(prize, "Picture", Place.Center(0f, 136f, 66f, 66f)).AddImage("Icon", Place.Fill(), look.Icon);
            var label = Level(prize, "Label", Place.Center(0f, 78f, 80f, 58f));
            prizes.descriptionText.Add(label.AddTitle("Amount", Place.Top(0f, -18f, 80f, 36f), "", 30f));
            label.AddCaption("Unit", Place.Bottom(0f, 10f, 60f, 20f), look.Unit, 16f, Navy);
            prizes.bonusGOs.Add(prize);
        }

        SceneObject Level(SceneObject prize, string name, Place place)
        {
            // The part is a child of the turning slot and so travels round with it, while Upright
            // refers to the holder, which does not turn.
            var part = prize.AddRect(name, place);
            part.Add(new Upright { Level = level });
            return part;
        }
    }

    /// <summary>
    /// Twelve bulbs stand 30 degrees apart. Build makes two such rings, offset by 0 and 15 degrees,
    /// so together they put a bulb at every 15 degrees, alternating between the rings.
    /// </summary>
    private static IconSprite Bulbs(float offset) => new(
        new Vector2(100f),
        [.. Enumerable.Range(0, 12).Select(i => Circle(50f, 4f, 1.6f, Cream).Turned(offset + 30f * i, 50f, 50f))]);
}
