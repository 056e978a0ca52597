/*
 * Builds two kinds of pickup, a purse that gives cash and an arrow that gives size, and the
 * generator that puts them out near the player. AddGenerator makes one burst effect, hands it to a
 * template for each kind, adds the component that tells the kinds apart and gives both templates
 * to a BonusGenerator. Template does what the kinds share: the tag, the trigger and the look.
 * AddPayout stands apart from these and makes the emitter for a purse's coins above the player.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>What turns up on the deck near the player: a lost purse, or an arrow that makes them grow.</summary>
internal static class Pickups
{
    /// <summary>
    /// Height of a pickup's root above the deck. The trigger has a radius of 0.45 about that root,
    /// so it spans heights from 0.2 to 1.1.
    /// </summary>
    private const float Hover = 0.65f;

    private static readonly Vector2[] Sack =
    [
        new(0f, -0.34f), new(0.27f, -0.31f), new(0.38f, -0.14f), new(0.36f, 0.04f), new(0.26f, 0.18f), new(0f, 0.18f),
    ];

    private static readonly Vector2[] Arrow =
    [
        new(0f, 0.8f), new(0.48f, 0.15f), new(0.2f, 0.15f), new(0.2f, -0.35f), new(-0.2f, -0.35f), new(-0.2f, 0.15f),
        new(-0.48f, 0.15f),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Sack and Arrow must stay above the
    /// meshes that are made from them.
    /// </summary>
    private static readonly Mesh Purse = new MeshBuilder()
        .Lathe(default, Sack, Leaf)
        .Torus(new(0f, 0.2f, 0f), 0.3f, 0.07f, Mint, tubeSides: 4)
        .CoinStack(new(0.12f, 0.16f, 0.06f), 3)
        .CoinStack(new(-0.12f, 0.16f, 0.08f), 4)
        .CoinStack(new(0f, 0.16f, -0.12f), 2)
        .Append(Tokens.Coin, new(0f, 0.72f, 0f), scale: 1.25f)
        .Build("Purse");

    private static readonly Mesh Growth = new MeshBuilder()
        .Extrude(default, Arrow, 0.2f, Grape, rim: Grape.Lighter(0.45f))
        .Star(new(0f, 0.27f, 0f), 0.19f, Color.White, depth: 0.24f)
        .Build("Growth");

    private static readonly Mesh Halo = new MeshBuilder()
        .Ring(default, 0f, 0.36f, Lemon.WithAlpha(0.55f), sides: 16)
        .Around(8, (b, _) =>
            b.Triangle(new(-0.1f, 0f, 0.42f), new(0f, 0f, 0.72f), new(0.1f, 0f, 0.42f), Lemon.WithAlpha(0.8f)))
        .Build("Halo");

    private static readonly Clip Appear =
        Clip.Once("Appear", 0.4f).Scale(Clip.Self, (0f, 0f), (1f, 1f, Ease.Overshoot));
    private static readonly Clip Float = Clip.Loop("Float", 1.5f).Bob(Clip.Self, new(0f, 0.1f, 0f));

    public static BonusGenerator AddGenerator()
    {
        var burst = Effects.Burst("Picked up", Sprays.Puff, Sprays.Shockwave);
        burst.Add(new SelfDestroy { destroyTime = 1f });

        var cash = Template(Purse, burst);
        cash.Add(new CashBonusObject { AddMoney = Earnings.LostPurse });
        var size = Template(Growth, burst);
        size.Add<SizeBonusObject>();

        return new SceneObject(nameof(BonusGenerator)).Add(new BonusGenerator
        {
            BonusPrefabs = [cash, size],
            RespawnTimer = Earnings.SecondsBetweenPickups,
            PlayerDistanceMin = 2f,
            PlayerDistanceMax = 3.6f,
            DistanceFromInteractives = 1.8f,
        });
    }

    /// <summary>The coins of a purse, which rain on the player once its offer has been taken.</summary>
    public static FXEmitter AddPayout(PlayerCharacter player, Effects effects) =>
        new SceneObject("Purse payout").Add(new FXEmitter
        {
            EmitterParameters = effects.Payout,
            EmitterPosition = player.Owner.AddChild("Overhead", Vector3.UnitY * 1.5f).Transform,
        });

    private static SceneObject Template(Mesh mesh, SceneObject burst)
    {
        var pickup = SceneObject.NewTemplate($"{mesh.Name} pickup");
        (pickup.Tag, pickup.Layer) = (SceneTags.BonusObject, Layers.RaysPassThrough);
        pickup.Transform.LocalPosition = Vector3.UnitY * Hover;
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        pickup.Add(new BonusObject { RotationRate = new Vector3(0f, 110f, 0f), PickupParticles = burst });

        var look = pickup.AddChild("Look");
        // Float bobs the mesh alone while Appear scales its parent, so the two clips never drive
        // the same object, and the halo grows with the mesh but does not bob.
        look.AddPart(mesh).Playing(Float);
        // Takes the root's height off again: 0.65 + 0.025 - 0.65 leaves the halo 0.025 above the
        // deck.
        look.AddPart(Halo, Vector3.UnitY * (0.025f - Hover), material: Sheer);
        look.AddParticles(Sprays.Twinkles);
        look.Playing(Appear);
        return pickup;
    }
}
