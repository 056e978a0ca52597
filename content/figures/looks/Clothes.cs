using static Pierside.Content.Anatomy;

namespace Pierside.Content;

/// <summary>What visitors wear. A top and trousers together cover what a one-piece does alone.</summary>
internal static class Clothes
{
    public static Mesh ShortSleeve { get; } = Limb("Short sleeve", arm => arm
        .Dyed(cloth => cloth.Taper(0.078f, 0.076f, 0.12f, Tints.Full))
        .Skin(skin => skin.Band(0.057f, -Bones.UpperArmLength, -0.1f, Tints.Full, sides: 6)));

    public static Mesh LongSleeve { get; } =
        Limb("Long sleeve", arm => arm.Dyed(cloth => cloth.Taper(0.076f, 0.062f, Bones.UpperArmLength, Tints.Full)));

    public static Mesh PlainSeat { get; } = Bulk("Seat", seat => seat.Dyed(cloth => cloth.Seat(Tints.Full)));

    public static Mesh TrouserThigh { get; } =
        Limb("Trouser thigh", leg => leg.Dyed(cloth => cloth.Taper(0.1f, 0.088f, Bones.ThighLength, Tints.Full)));

    public static Mesh TrouserShin { get; } =
        Limb("Trouser shin", leg => leg.Dyed(cloth => cloth.Taper(0.084f, 0.078f, Bones.ShinLength - 0.01f, Tints.Full)));

    private static Mesh StripedTrunk { get; } = Bulk("Stripes", trunk => trunk
        .Dyed(cloth => cloth.Hoops(0, 1, Tints.Full).Hoops(2, 1, Tints.Full).Hoops(4, 1, Tints.Full))
        .Hoops(1, 1, Color.White).Hoops(3, 1, Color.White));

    private static Mesh ShortsLeg { get; } = Limb("Shorts leg", leg => leg
        .Dyed(cloth => cloth.Taper(0.1f, 0.098f, 0.16f, Tints.Full))
        .Skin(skin => skin.Band(0.068f, -Bones.ThighLength, -0.14f, Tints.Full, sides: 6)));

    private static Mesh Cuffed { get; } = Limb("Cuffed forearm", arm => arm
        .Dyed(cloth => cloth.Taper(0.063f, 0.066f, 0.15f, Tints.Full)).Skin(skin => skin.Fist(Tints.Full)));

    public static Cut TShirt { get; } = new(
        "T-shirt",
        (BodyPart.Trunk, Bulk("T-shirt", trunk => trunk
            .Dyed(cloth => cloth.Hoops(0, 5, Tints.Full)).Spot(new(0f, 0.19f, 0.22f), 0.14f, 0.14f, Palette.Cream))),
        (BodyPart.Arm, ShortSleeve), (BodyPart.Forearm, BareForearm));

    public static Cut StripedTop { get; } =
        new("Striped top", (BodyPart.Trunk, StripedTrunk), (BodyPart.Arm, ShortSleeve), (BodyPart.Forearm, BareForearm));

    public static Cut Cardigan { get; } = new(
        "Cardigan",
        (BodyPart.Trunk, Bulk("Cardigan", trunk => trunk
            .Dyed(cloth => cloth.Hoops(0, 5, Tints.Full))
            .Strip(-0.05f, 0.05f, Palette.Cream, new(0.37f, 0.15f), new(0.29f, 0.202f), new(0.15f, 0.22f), new(0.05f, 0.21f)))),
        (BodyPart.Arm, LongSleeve), (BodyPart.Forearm, Cuffed));

    public static Cut Trousers { get; } =
        new("Trousers", (BodyPart.Seat, PlainSeat), (BodyPart.Thigh, TrouserThigh), (BodyPart.Shin, TrouserShin));

    public static Cut Shorts { get; } =
        new("Shorts", (BodyPart.Seat, PlainSeat), (BodyPart.Thigh, ShortsLeg), (BodyPart.Shin, BareShin));

    public static Cut Sundress { get; } = new(
        "Sundress",
        (BodyPart.Trunk, Bulk("Bodice", trunk => trunk.Hoops(0, 1, Palette.Cream).Dyed(cloth => cloth.Hoops(1, 4, Tints.Full)))),
        (BodyPart.Seat, Bulk("Skirt", seat => seat
            .Lathe(Vector3.Zero, [new(0.345f, -0.2f), new(0.325f, -0.15f)], Palette.Cream, sides: TrunkSides)
            .Dyed(cloth => cloth.Lathe(Vector3.Zero, [new(0.325f, -0.15f), new(0.27f, -0.03f), new(0.185f, 0.11f)], Tints.Full, sides: TrunkSides)))),
        (BodyPart.Arm, BareArm), (BodyPart.Forearm, BareForearm), (BodyPart.Thigh, BareThigh), (BodyPart.Shin, BareShin));

    public static Cut BathingSuit { get; } = new(
        "Bathing suit",
        (BodyPart.Trunk, StripedTrunk), (BodyPart.Seat, PlainSeat), (BodyPart.Arm, BareArm), (BodyPart.Forearm, BareForearm),
        (BodyPart.Thigh, ShortsLeg), (BodyPart.Shin, BareShin));

    public static Cut Raincoat { get; } = new(
        "Raincoat",
        (BodyPart.Trunk, Bulk("Raincoat", trunk => trunk
            .Dyed(cloth => cloth.Hoops(0, 5, Tints.Full))
            .Spot(new(0f, 0.23f, 0.215f), 0.05f, 0.05f, Palette.Navy, sides: 6).Spot(new(0f, 0.13f, 0.22f), 0.05f, 0.05f, Palette.Navy, sides: 6))),
        (BodyPart.Seat, Bulk("Coat tails", seat => seat
            .Dyed(cloth => cloth.Lathe(Vector3.Zero, [new(0.28f, -0.15f), new(0.195f, 0.12f)], Tints.Full, sides: TrunkSides)))),
        (BodyPart.Arm, LongSleeve), (BodyPart.Forearm, Cuffed), (BodyPart.Thigh, BareThigh), (BodyPart.Shin, BareShin));

    public static Cut Shoes { get; } = new("Shoes", (BodyPart.Foot, Limb("Shoe", foot => foot.Shoe(Color.White))));

    public static Cut Wellingtons { get; } = new("Wellingtons", (BodyPart.Foot, Limb("Wellington", foot => foot
        .Shoe(Palette.Navy)
        .Dyed(rubber => rubber.Lathe(Vector3.Zero, [new(0.08f, -0.04f), new(0.097f, 0.08f), new(0f, 0.08f)], Tints.Full, sides: 6)))));

    private static MeshBuilder Shoe(this MeshBuilder foot, Color sole)
    {
        using (foot.At(new(0f, -Bones.AnkleHeight, 0.035f), scale: new Vector3(0.09f, 0.12f, 0.135f)))
        {
            return foot.Band(1f, 0f, 0.22f, sole, sides: 8).Ring(Vector3.Zero, 0f, 1f, sole, new(180f, 0f, 0f), sides: 8)
                .Dyed(upper => upper.Lathe(Vector3.Zero, [new(1f, 0.22f), new(0.74f, 0.76f), new(0f, 1f)], Tints.Full, sides: 8));
        }
    }
}
