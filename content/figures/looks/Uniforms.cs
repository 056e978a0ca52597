using static Pierside.Content.Anatomy;

namespace Pierside.Content;

/// <summary>What those who work on the pier wear, from neck to ankle.</summary>
internal static class Uniforms
{
    private static readonly Vector2[] Strap = [new(0.4f, 0.07f), new(0.375f, 0.15f), new(0.295f, 0.2f), new(0.2f, 0.215f)];

    private static readonly Mesh ShirtSleeve = Limb("Shirt sleeve", arm => arm
        .Taper(0.078f, 0.076f, 0.12f, Color.White)
        .Skin(skin => skin.Band(0.057f, -Bones.UpperArmLength, -0.1f, Tints.Full, sides: 6)));

    public static Cut Dungarees { get; } = new(
        "Dungarees",
        (BodyPart.Trunk, Bulk("Bib", trunk =>
        {
            trunk.Hoops(2, 3, Color.White).Dyed(cloth => cloth.Hoops(0, 2, Tints.Full).Bib());
            trunk.BothSides(side => side.Spot(new(0.085f, 0.255f, 0.222f), 0.05f, 0.05f, Palette.Sunshine, sides: 6));
            using (trunk.At(Vector3.Zero, new(0f, 180f, 0f)))
                trunk.Dyed(cloth => cloth.Bib());
        })),
        (BodyPart.Seat, Clothes.PlainSeat), (BodyPart.Arm, ShirtSleeve), (BodyPart.Forearm, BareForearm),
        (BodyPart.Thigh, Clothes.TrouserThigh), (BodyPart.Shin, Clothes.TrouserShin));

    public static Cut Apron { get; } = new(
        "Apron",
        (BodyPart.Trunk, Bulk("Apron bib", trunk => trunk.Hoops(1, 4, Color.White).Dyed(cloth => cloth.Hoops(0, 1, Tints.Shade).Bib()))),
        (BodyPart.Seat, Bulk("Apron skirt", seat => seat.Dyed(cloth => cloth
            .Lathe(Vector3.Zero, [new(0.26f, -0.18f), new(0.2f, 0.1f)], Tints.Full, sides: TrunkSides)))),
        (BodyPart.Arm, ShirtSleeve), (BodyPart.Forearm, BareForearm), (BodyPart.Thigh, BareThigh), (BodyPart.Shin, BareShin));

    /// <summary>A suit with white gloves and a cape, fit for the king of the carnival.</summary>
    public static Cut Regalia { get; } = new(
        "Regalia",
        (BodyPart.Trunk, Bulk("Robe", trunk => trunk
            .Hoops(0, 1, Palette.Coral).Dyed(cloth => cloth.Hoops(1, 4, Tints.Full))
            .Torus(new(0f, 0.35f, 0f), 0.17f, 0.06f, Color.White, sides: 8, tubeSides: 4)
            .Extrude(new(0f, 0.2f, 0.22f), Outlines.Star(5, 0.085f, 0.04f), 0.02f, Color.White)
            .Cape())),
        (BodyPart.Seat, Clothes.PlainSeat), (BodyPart.Arm, Clothes.LongSleeve),
        (BodyPart.Forearm, Limb("Glove", arm => arm.Dyed(cloth => cloth.Forearm(Tints.Full)).Fist(Color.White))),
        (BodyPart.Thigh, Clothes.TrouserThigh), (BodyPart.Shin, Clothes.TrouserShin));

    private static MeshBuilder Bib(this MeshBuilder cloth) => cloth
        .Strip(-0.115f, 0.115f, Tints.Full, new(0.29f, 0.205f), new(0.2f, 0.218f), new(0.12f, 0.214f))
        .BothSides(side => side.Strip(0.06f, 0.115f, Tints.Full, Strap));

    private static MeshBuilder Cape(this MeshBuilder trunk)
    {
        for (var fold = -2; fold < 2; fold++)
        {
            trunk.Quad(Fold(fold, 0f), Fold(fold + 1, 0f), Fold(fold + 1, 0.85f), Fold(fold, 0.85f), Palette.Coral, twoSided: true);
            trunk.Quad(Fold(fold, 0.85f), Fold(fold + 1, 0.85f), Fold(fold + 1, 1f), Fold(fold, 1f), Palette.Sunshine, twoSided: true);
        }

        return trunk;

        static Vector3 Fold(int fold, float down) =>
            Rotations.FromEuler(0f, fold * 33f, 0f).Turn(new Vector3(0f, 0.35f - 0.55f * down, -0.25f - 0.28f * down));
    }
}
