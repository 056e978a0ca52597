/*
 * Holds ready-made coverings, one body part apiece, that the cuts in Uniforms combine. Bare and
 * Clothed both taper a limb over a given length and differ in whether Skin or Dyed wraps it, which
 * decides whose tint applies. Mixed limbs, such as ShortSleeve and ShortsLeg, lay cloth first and
 * let BareTo carry on to the joint.
 */
using static Pierside.Content.Anatomy;

namespace Pierside.Content;

/// <summary>Arms and legs, bare and clothed, which many cuts have in common.</summary>
internal static class Limbs
{
    public static readonly Covering BareArm = Bare(BodyPart.Arm, 0.062f, 0.056f, Bones.UpperArmLength);
    public static readonly Covering BareThigh = Bare(BodyPart.Thigh, 0.075f, 0.068f, Bones.ThighLength);
    /// <summary>
    /// Runs 0.02 past the bone, whereas TrouserShin stops 0.01 short of it, so a trouser hem sits
    /// 0.03 higher than a bare leg ends.
    /// </summary>
    public static readonly Covering BareShin = Bare(BodyPart.Shin, 0.068f, 0.056f, Bones.ShinLength + 0.02f);

    public static readonly Covering BareForearm = Model(BodyPart.Forearm, arm => arm
        .Skin(skin => skin.Taper(0.057f, 0.05f, 0.17f, Tints.Full).Fist(Tints.Full)));

    public static readonly Covering LongSleeve = Clothed(BodyPart.Arm, 0.076f, 0.062f, Bones.UpperArmLength);
    public static readonly Covering TrouserThigh = Clothed(BodyPart.Thigh, 0.1f, 0.088f, Bones.ThighLength);
    public static readonly Covering TrouserShin = Clothed(BodyPart.Shin, 0.084f, 0.078f, Bones.ShinLength - 0.01f);

    /// <summary>
    /// The bare part's radius of 0.057 is also the top radius of BareForearm, so the two meet at
    /// the elbow without a step. Change them together.
    /// </summary>
    public static readonly Covering ShortSleeve = Model(BodyPart.Arm, arm => arm
        .Dyed(cloth => cloth.Sleeve(Tints.Full)).BareTo(Bones.UpperArmLength, radius: 0.057f));

    public static readonly Covering WhiteSleeve = Model(BodyPart.Arm, arm => arm
        .Sleeve(Color.White).BareTo(Bones.UpperArmLength, radius: 0.057f));

    public static readonly Covering CuffedForearm = Model(BodyPart.Forearm, arm => arm
        .Cuff().Skin(skin => skin.Fist(Tints.Full)));

    /// <summary>
    /// The fist is drawn outside Skin, in plain white, so the glove doesn't take the wearer's skin
    /// colour.
    /// </summary>
    public static readonly Covering GlovedForearm = Model(BodyPart.Forearm, arm => arm.Cuff().Fist(Color.White));

    /// <summary>
    /// As at the elbow, 0.068 matches the top of BareShin.
    /// </summary>
    public static readonly Covering ShortsLeg = Model(BodyPart.Thigh, leg => leg
        .Dyed(cloth => cloth.Taper(0.1f, 0.098f, 0.16f, Tints.Full)).BareTo(Bones.ThighLength, radius: 0.068f));

    public static readonly Covering TrouserSeat = Model(BodyPart.Seat, seat => seat.Dyed(cloth => cloth
        .Wrap(Tints.Full, new(0f, -0.11f), new(0.17f, -0.07f), new(0.2f, 0.02f), new(0.16f, 0.14f))));

    private static Covering Bare(BodyPart part, float top, float bottom, float length) =>
        Model(part, limb => limb.Skin(skin => skin.Taper(top, bottom, length, Tints.Full)));

    private static Covering Clothed(BodyPart part, float top, float bottom, float length) =>
        Model(part, limb => limb.Dyed(cloth => cloth.Taper(top, bottom, length, Tints.Full)));

    private static MeshBuilder Sleeve(this MeshBuilder arm, Color color) => arm.Taper(0.078f, 0.076f, 0.12f, color);

    private static MeshBuilder Cuff(this MeshBuilder arm) =>
        arm.Dyed(cloth => cloth.Taper(0.063f, 0.066f, 0.15f, Tints.Full));
}
