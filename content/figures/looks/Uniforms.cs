/*
 * Assembles complete outfits, each from a name and six coverings: arm, forearm, seat, thigh, shin
 * and trunk. Limbs supplies most of them ready-made, while the trunks, and the skirt of Apron, are
 * modelled here. Bib and Cape add to a trunk that its hoops have already formed.
 */
using static Pierside.Content.Anatomy;
using static Pierside.Content.Limbs;

namespace Pierside.Content;

/// <summary>What those who work on the pier wear, from neck to ankle.</summary>
internal static class Uniforms
{
    public static Cut Dungarees { get; } = new(
        "Dungarees", WhiteSleeve, BareForearm, TrouserSeat, TrouserThigh, TrouserShin,
        Model(BodyPart.Trunk, trunk =>
        {
            // The two ranges meet at hoop 2 and share none, so shirt and trousers don't overlap.
            trunk.Hoops(2.., Color.White).Dyed(cloth => cloth.Hoops(..2, Tints.Full)).Bib();
            trunk.BothSides(side => side.Spot(new(0.085f, 0.255f, 0.222f), 0.05f, 0.05f, Palette.Sunshine, sides: 6));
            // Half a turn about y puts a second bib, straps included, on the back.
            using (trunk.At(Vector3.Zero, new(0f, 180f, 0f)))
                trunk.Bib();
        }));

    public static Cut Apron { get; } = new(
        "Apron", WhiteSleeve, BareForearm, BareThigh, BareShin,
        Model(BodyPart.Trunk, top => top.Hoops(1.., Color.White).Dyed(cloth => cloth.Hoops(..1, Tints.Shade)).Bib()),
        Model(BodyPart.Seat, skirt => skirt
            .Dyed(cloth => cloth.Wrap(Tints.Full, new(0.26f, -0.18f), new(0.2f, 0.1f)))));

    /// <summary>A suit with white gloves and a cape, fit for the king of the carnival.</summary>
    public static Cut Regalia { get; } = new(
        "Regalia", LongSleeve, GlovedForearm, TrouserSeat, TrouserThigh, TrouserShin,
        Model(BodyPart.Trunk, trunk => trunk
            .Hoops(..1, Palette.Coral).Dyed(cloth => cloth.Hoops(1.., Tints.Full))
            .Torus(new(0f, 0.35f, 0f), 0.17f, 0.06f, Color.White, sides: 8, tubeSides: 4)
            .Extrude(new(0f, 0.2f, 0.22f), Outlines.Star(5, 0.085f, 0.04f), 0.02f, Color.White)
            .Cape()));

    /// <summary>
    /// The straps start at hoop 3, where the panel ends, and share its outer edge at 0.115.
    /// </summary>
    private static MeshBuilder Bib(this MeshBuilder trunk) => trunk.Dyed(cloth => cloth
        .Strip(-0.115f, 0.115f, 1..3, Tints.Full)
        .BothSides(strap => strap.Strip(0.06f, 0.115f, 3.., Tints.Full)));

    private static MeshBuilder Cape(this MeshBuilder trunk)
    {
        for (var fold = -2; fold < 2; fold++)
        {
            // Folds -2 to 1 make four panels between -66 and 66 degrees. The even ones, -2 and 0,
            // are darker; -1 % 2 is -1 in C#, so fold -1 stays plain.
            Panel(fold, 0f, 0.85f, fold % 2 == 0 ? Palette.Coral.Darker(0.1f) : Palette.Coral);
            Panel(fold, 0.85f, 1f, Color.White);
        }

        return trunk;

        void Panel(int fold, float top, float bottom, Color color) => trunk.Quad(
            Place(fold, top), Place(fold + 1, top), Place(fold + 1, bottom), Place(fold, bottom),
            color, twoSided: true);

        // From top to hem the cape drops from y 0.35 to -0.2 and flares from 0.25 to 0.53 behind
        // the body. Neighbouring panels ask for the same edge, so they join.
        static Vector3 Place(int fold, float down) =>
            Rotations.FromEuler(0f, fold * 33f, 0f).Turn(new Vector3(0f, 0.35f - 0.55f * down, -0.25f - 0.28f * down));
    }
}
