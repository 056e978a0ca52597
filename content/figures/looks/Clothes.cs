/*
 * Defines the garments as cuts, each a name with the coverings for the body parts it dresses.
 * Cloth modelled inside Dyed takes the colour chosen for the wearer, while what lies outside it,
 * such as hems, buttons and soles, keeps its own. The meshes are built once and shared by the
 * figures that wear them. CustomerModel picks from these cuts, and the player and the vendors
 * borrow the footwear.
 */
using static Pierside.Content.Anatomy;
using static Pierside.Content.Limbs;

namespace Pierside.Content;

/// <summary>What visitors wear. A top and trousers together cover what a one-piece does alone.</summary>
internal static class Clothes
{
    /// <summary>
    /// Hoops 0, 2 and 4 take the dye and 1 and 3 are white, which covers all five without overlap.
    /// Must stay above StripedTop and BathingSuit, which read it as they are initialised.
    /// </summary>
    private static readonly Covering Stripes = Model(BodyPart.Trunk, trunk => trunk
        .Dyed(cloth => cloth.Hoops(0..1, Tints.Full).Hoops(2..3, Tints.Full).Hoops(4..5, Tints.Full))
        .Hoops(1..2, Color.White).Hoops(3..4, Color.White));

    /// <summary>
    /// At height 0.19 the trunk's radius is about 0.216, so a spot at 0.22 lies just in front of
    /// the cloth.
    /// </summary>
    public static Cut TShirt { get; } = new(
        "T-shirt", ShortSleeve, BareForearm,
        Model(BodyPart.Trunk, trunk => trunk.Plain().Spot(new(0f, 0.19f, 0.22f), 0.14f, 0.14f, Palette.Cream)));

    public static Cut StripedTop { get; } = new("Striped top", ShortSleeve, BareForearm, Stripes);

    /// <summary>
    /// The strip covers the first four hoops and stops at 0.37, below the one that closes over the
    /// shoulders.
    /// </summary>
    public static Cut Cardigan { get; } = new(
        "Cardigan", LongSleeve, CuffedForearm,
        Model(BodyPart.Trunk, trunk => trunk.Plain().Strip(-0.05f, 0.05f, 0..4, Palette.Cream)));

    public static Cut Trousers { get; } = new("Trousers", TrouserSeat, TrouserThigh, TrouserShin);

    public static Cut Shorts { get; } = new("Shorts", TrouserSeat, ShortsLeg, BareShin);

    /// <summary>
    /// Hem and skirt share the point at radius 0.325 and height -0.15; move it in both, or a gap
    /// opens.
    /// </summary>
    public static Cut Sundress { get; } = new(
        "Sundress", BareArm, BareForearm, BareThigh, BareShin,
        Model(BodyPart.Trunk, bodice => bodice.Hoops(0..1, Palette.Cream).Dyed(cloth => cloth.Hoops(1.., Tints.Full))),
        Model(BodyPart.Seat, skirt => skirt
            .Wrap(Palette.Cream, new(0.345f, -0.2f), new(0.325f, -0.15f))
            .Dyed(cloth => cloth.Wrap(Tints.Full, new(0.325f, -0.15f), new(0.27f, -0.03f), new(0.185f, 0.11f)))));

    public static Cut BathingSuit { get; } =
        new("Bathing suit", BareArm, BareForearm, Stripes, TrouserSeat, ShortsLeg, BareShin);

    public static Cut Raincoat { get; } = new(
        "Raincoat", LongSleeve, CuffedForearm, BareThigh, BareShin,
        Model(BodyPart.Trunk, coat => coat.Plain()
            .Spot(new(0f, 0.23f, 0.215f), 0.05f, 0.05f, Palette.Navy, sides: 6)
            .Spot(new(0f, 0.13f, 0.22f), 0.05f, 0.05f, Palette.Navy, sides: 6)),
        Model(BodyPart.Seat, tails => tails
            .Dyed(cloth => cloth.Wrap(Tints.Full, new(0.28f, -0.15f), new(0.195f, 0.12f)))));

    public static Cut Shoes { get; } = new("Shoes", Model(BodyPart.Foot, foot => foot.Shoe(sole: Color.White)));

    /// <summary>
    /// The last point brings the shaft in to radius zero, which closes the boot at the top.
    /// </summary>
    public static Cut Wellingtons { get; } = new("Wellingtons", Model(BodyPart.Foot, foot => foot
        .Shoe(sole: Palette.Navy)
        .Dyed(rubber => rubber.Sheath(Tints.Full, new(0.08f, -0.04f), new(0.097f, 0.08f), new(0f, 0.08f)))));

    private static MeshBuilder Plain(this MeshBuilder trunk) => trunk.Dyed(cloth => cloth.Hoops(.., Tints.Full));

    /// <summary>
    /// Both outlines are in units of the shoe, and the frame scales them: radius 1 becomes 0.09 to
    /// each side and 0.135 to front and back. The frame ends with the method, so what a caller adds
    /// afterwards, like the boot's shaft, is in plain foot measures.
    /// </summary>
    private static MeshBuilder Shoe(this MeshBuilder foot, Color sole)
    {
        // The sole ends at the first of these points, so the two parts always meet.
        Vector2[] upper = [new(1f, 0.22f), new(0.74f, 0.76f), new(0f, 1f)];
        using var last = foot.At(new(0f, -Bones.AnkleHeight, 0.035f), scale: new(0.09f, 0.12f, 0.135f));
        return foot
            .Lathe(Vector3.Zero, [Vector2.Zero, Vector2.UnitX, upper[0]], sole, sides: 8)
            .Dyed(leather => leather.Lathe(Vector3.Zero, upper, Tints.Full, sides: 8));
    }
}
