/*
 * Puts together the player: a root that moves, a Models child that is seen, a trigger capsule for
 * reach, and a pocket from which coins fly. The root stays off while the pieces are added, and is
 * switched on just before Build returns. The marker's paint is shared with FeetLight, and Outfits
 * dresses the figure and prepares its two sets of clothes.
 */
namespace Pierside.Content;

/// <summary>The young keeper of the pier.</summary>
internal static class Player
{
    /// <summary>
    /// Sets only how fast the player moves. Gait takes its clip speed from Stride.Run, so the two
    /// are tuned separately.
    /// </summary>
    private const float Speed = 3.4f;

    /// <summary>The ray that feels for obstacles runs level from the player, and must clear the deck.</summary>
    private const float AboveDeck = 0.05f;

    private static readonly Physique Sturdy = new(Size: 1.1f, Head: 1.04f);

    /// <summary>
    /// A faint disc and a stronger rim that meet at radius 0.43; change both figures together, or a
    /// gap or an overlap shows.
    /// </summary>
    private static readonly Mesh Marker = new MeshBuilder()
        .Ring(Vector3.Zero, 0f, 0.43f, Color.White.WithAlpha(0.22f), sides: 24)
        .Ring(Vector3.Zero, 0.43f, 0.5f, Color.White.WithAlpha(0.9f), sides: 24)
        .Build("Marker");

    /// <param name="start">A point on the deck.</param>
    /// <param name="paymentCoins">What flies from the player to a tile that it buys.</param>
    public static PlayerCharacter Build(Vector3 start, FXEmitParameters paymentCoins)
    {
        // The respawn point lies on the deck itself, without the lift that the player's root is
        // given below.
        new SceneObject("Start") { Tag = SceneTags.Respawn }.Transform.Position = start;
        var player = new SceneObject("Player") { IsActive = false };
        player.Transform.Position = start + Vector3.UnitY * AboveDeck;

        // Takes back the lift of the root, so that the ray clears the deck while the feet still
        // stand on it.
        var models = player.AddChild("Models", -Vector3.UnitY * AboveDeck);
        var model = models.AddChild("Keeper");
        // Made anew for each player, as FeetLight holds this very material and whatever it changes
        // there shows on the marker.
        var markerPaint = new Material { Name = "Marker paint", IsLit = false, IsTransparent = true };
        model.AddChild("Marker", new(0f, 0.03f, 0f)).Add(new MeshRenderer { Mesh = Marker, Material = markerPaint });
        var figure = new Figure(model, Sturdy, FigureColors.Tan, Faces.Beaming);
        var animator = model.Add(new Animator { Graph = PlayerMotion.Graph });
        model.Add(new Gait { Animator = animator, ClipSpeed = Stride.Run.Speed });

        var reach = player.AddChild("Reach");
        // Keeps rays from stopping at the player's own capsule.
        reach.Layer = Layers.RaysPassThrough;
        reach.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.4f, Height = 1.6f, Center = new(0f, 0.7f, 0f) });
        reach.Add<PlayerCollisions>();
        reach.Add(new FeetLight { Paint = markerPaint });

        var character = player.Add(new PlayerCharacter
        {
            MovementSpeed = Speed,
            MovingInInteractions = true,
            AnimMovementStateName = Moves.Walk,
            ModelOptions = [model],
            AnimationTools = HandTools.Build(),
        });
        // Hangs from the root and not from Models, which PlayerSizeBonus scales, so the coins
        // leave from the same height at any size.
        var pocket = player.AddChild("Pocket", Vector3.UnitY).Transform;
        player.Add(new FXEmitter { EmitterParameters = paymentCoins, FXCount = 12, EmitterPosition = pocket });
        player.Add(new PlayerSizeBonus { TransformToScale = models.Transform });
        pocket.Owner.Add(Outfits(figure));
        ChatBubble.AddTo(player);
        player.IsActive = true;
        return character;
    }

    /// <summary>
    /// Makes both outfits at once as separate objects, with only the working clothes worn at first.
    /// A new garment must go into its set's list, from which OutfitItems is also filled.
    /// </summary>
    private static PlayerOutfit Outfits(Figure figure)
    {
        // Left out of both sets, so the hair stays on under cap and crown alike.
        figure.PutOnHead(Hairdos.Capped, FigureColors.Chestnut);
        List<SceneObject> working =
        [
            figure.PutOnHead(Headwear.KeepersCap, Color.Hex(0xFF4D4D)),
            figure.Clothe(Uniforms.Dungarees, Palette.Navy.Lighter(0.08f)),
            figure.Clothe(Clothes.Wellingtons, Palette.Sunshine),
        ];
        // The glitter is a child of the regalia, so it shows only while they are worn.
        var regalia = figure.Clothe(Uniforms.Regalia, FigureColors.Gold, isWorn: false);
        regalia.AddChild("Glitter", Vector3.UnitY).Add(new ParticleSystem { Effect = FigureEffects.Glitter });
        List<SceneObject> festive =
        [
            figure.PutOnHead(Headwear.Crown, FigureColors.Gold, isWorn: false),
            regalia,
            figure.Clothe(Clothes.Wellingtons, Color.White, isWorn: false),
        ];
        var fanfare = SceneObject.NewTemplate("Fanfare");
        fanfare.Add(new ParticleSystem { Effect = FigureEffects.Fanfare });
        return new PlayerOutfit
        {
            OutfitItems = [.. working, .. festive],
            OutfitSets =
            [
                new OutfitSet { IdName = "keeper", SetOutfit = working },
                new OutfitSet { IdName = PlayerCharacter.BonusOutfit, SetOutfit = festive, DelayToSet = 0.3f },
            ],
            FXToPlay = fanfare,
        };
    }
}
