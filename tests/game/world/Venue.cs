/*
 * Supplies the scene parts that the world tests share: tiles, signs, interactive elements, money
 * pools, characters, routes and the player. Each builder creates named objects, adds their
 * colliders and components and returns the component a test works with. Larger builders rest on
 * smaller ones: At places an object, Trigger makes it touchable, and Model grows a skeleton under
 * an animator. The extensions at the end move the player or measure a running game.
 */
using System.Collections.Immutable;
using static EventController;

namespace Pierside.Tests;

/// <summary>Builds small venues out of real colliders, rigs and animators.</summary>
internal static class Venue
{
    public const float TileSize = 4f;

    /// <summary>
    /// One graph serves all the models. Hammer and Serve play once for a second on a trigger; the
    /// rest are switches, of which "Walk" is the one the player and the characters name as their
    /// movement state.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph(Clip.Pose("Idle"))
        .OnTrigger("Hammer", Clip.Once("Hammer", 1f))
        .OnTrigger("Serve", Clip.Once("Serve", 1f))
        .Bool("Walk").Bool("Pay").Bool("Ride").Bool("Row").Bool("Cheer").Bool("Spin").Bool("Splash").Bool("Flash");

    /// <summary>
    /// The position is assigned after the parent, so x and z are world coordinates even for an
    /// object under a tile that stands elsewhere.
    /// </summary>
    public static SceneObject At(string name, float x = 0f, float z = 0f, SceneObject? parent = null) =>
        new(name, parent) { Transform = { Position = new Vector3(x, 0f, z) } };

    public static T Named<T>(string name) where T : class => World.FindNamed(name)!.Require<T>();

    public static Label Label(SceneObject parent) => parent.AddChild("text").Add<Label>();

    /// <summary>A tile with its top at height 0, open unless it has a price.</summary>
    public static LevelTile Tile(string id, int column = 0, int? price = null)
    {
        var tile = At(id, column * TileSize);
        // The box is 1 high and centred at -0.5, so it spans -1 to 0 and the walking surface lies
        // at height 0.
        tile.Add(new BoxCollider { Center = -Vector3.UnitY / 2f, Size = new Vector3(TileSize, 1f, TileSize) });
        return tile.Add(new LevelTile
        {
            TileId = id,
            IsVisibleAtStart = price is null,
            OpenCost = price ?? 0,
            TileLockSystem = tile.AddChild("signs"),
        });
    }

    /// <summary>
    /// The sign stands on one tile and sells another, so the setup is registered with the tile it
    /// stands on.
    /// </summary>
    public static TileLock Sign(LevelTile on, LevelTile sells, float x, float z = 0f)
    {
        var sign = At($"sign:{sells.TileId}", x, z, on.TileLockSystem);
        Trigger(sign.AddChild("trigger"), SceneTags.TileLock);
        var tileLock = sign.Add(new TileLock
        {
            PriceText = Label(sign),
            FXTarget = sign.Transform,
            DropDownTimeDuration = 1f,
        });
        on.UnlockableFromHere.Add(new TileLockSetup { AssociatedLock = tileLock, UnlockableTile = sells });
        return tileLock;
    }

    public static InteractiveElement Element(string name, float x, float z = 0f, SceneObject? parent = null)
    {
        var element = At(name, x, z, parent);
        Trigger(element, SceneTags.Interactive);
        // The label belongs to the template itself, and the counter refers to it there.
        var progress = SceneObject.NewTemplate("progress");
        progress.Add(new UIPercentageCounter { OperatedText = Label(progress) });
        return element.Add(new InteractiveElement
        {
            attentionProgressPrefab = SceneObject.NewTemplate("attention"),
            interactionProgressPrefab = progress,
            progressAppearPoint = element.AddChild("sign point", Vector3.UnitY * 2f).Transform,
        });
    }

    public static InteractiveMoneyPool Pool(LevelTile tile, float x, float z = 0f)
    {
        var element = Element("pool", x, z, tile.Owner);
        // No working time is needed, so contact alone is enough for the pool.
        element.InteractionTime = 0f;
        Emitter(element.Owner);
        return element.Owner.Add(new InteractiveMoneyPool { IndicationText = Label(element.Owner) });
    }

    public static FXEmitter Emitter(SceneObject owner)
    {
        var coin = SceneObject.NewTemplate("coin");
        coin.Add<FXObject>();
        coin.AddChild("model");
        return owner.Add(new FXEmitter { EmitterParameters = new FXEmitParameters { FXPrefab = coin } });
    }

    /// <summary>
    /// The player and the tile registry. Call it first, so that only the start order can put them right.
    /// </summary>
    public static PlayerCharacter Player()
    {
        var player = At("player");
        // The name "hero" is how tests find this animator.
        var model = Model(player.AddChild("models"), "hero", RigPaths.ToolHolder);
        var body = player.AddChild("body");
        body.Layer = Layers.RaysPassThrough;
        // This radius decides how far from an edge or a wall the player stops.
        body.Add(new SphereCollider { Radius = 0.2f });
        body.Add<PlayerCollisions>();
        At("registry").Add<TileController>();
        return player.Add(new PlayerCharacter
        {
            ModelOptions = [model],
            AnimMovementStateName = "Walk",
            AnimationTools = [new ToolData { ToolName = "Hammer", ToolPrefab = SceneObject.NewTemplate("hammer") }],
        });
    }

    public static NPC Character(string name, int models = 1)
    {
        var character = At(name);
        var container = character.AddChild("models");
        for (var i = 0; i < models; i++)
            Model(container, $"model{i}", RigPaths.WareAnchor, RigPaths.EffectAnchor);
        return character.Add(new NPC { ModelPoolContainer = container, DefaultAnimationState = "Walk" });
    }

    public static NPC Customer(NPCWaypointRouteRoot route, int models = 1)
    {
        var customer = Character("customer", models);
        (customer.IsControlled, customer.RouteOptions) = (true, [route]);
        return customer;
    }

    /// <summary>A route along z = 0 through the given x positions.</summary>
    public static NPCWaypointRouteRoot Route(out NPCWaypointBase[] waypoints, params float[] xs)
    {
        var root = At("route");
        // The spread builds the array at once. A lazy query would create new waypoints each time
        // it was read.
        waypoints = [.. xs.Select(x => At("waypoint", x, parent: root).Add<NPCWaypointBase>())];
        // Links each waypoint to its successor and leaves the last without one. At least one x is
        // required, because the route starts at element 0.
        for (var i = 1; i < waypoints.Length; i++)
            waypoints[i - 1].NextWaypoint = waypoints[i];
        return root.Add(new NPCWaypointRouteRoot { RouteStartPoint = waypoints[0] });
    }

    public static void Award(int money, int stars = 0) => TriggerEvent(EventTypes.AwardPlayer, $"{money}/{stars}");

    /// <summary>
    /// Moves the player there in one jump, so contact with a trigger shows only in the steps that
    /// follow.
    /// </summary>
    public static void StandAt(this PlayerCharacter player, Component place) =>
        player.Transform.Position = place.Transform.Position;

    /// <summary>
    /// Still on the home tile, whose edge is at -2, but clear of triggers at z = 0, which reach 0.3
    /// to each side.
    /// </summary>
    public static void StandAside(this PlayerCharacter player) => player.Transform.Position = Vector3.UnitZ * -1.8f;

    /// <summary>The bytes that a second of play allocates, once the game's own start-up is over.</summary>
    public static long GarbagePerSecond(this TestRun game)
    {
        game.RunFor(5);
        return Garbage.Of(() => game.RunFor(1));
    }

    private static void Trigger(SceneObject owner, string tag)
    {
        (owner.Tag, owner.Layer) = (tag, Layers.RaysPassThrough);
        // With the player's radius of 0.2, contact begins about half a unit from the centre along
        // an axis.
        owner.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.6f) });
    }

    /// <summary>A model whose first bone path ends in a bone named "hand".</summary>
    private static SceneObject Model(SceneObject parent, string name, params ImmutableArray<int>[] bonePaths)
    {
        var model = parent.AddChild(name);
        model.Add(new Animator { Graph = Graph });
        foreach (var path in bonePaths)
            _ = path.Aggregate(model, GrowChild);
        RigPaths.Follow(model, bonePaths[0]).Name = "hand";
        return model;
    }

    private static SceneObject GrowChild(SceneObject bone, int index)
    {
        // Index 2 on a childless bone adds three children and returns the third; bones that exist
        // are reused.
        while (bone.Children.Count <= index)
            bone.AddChild("bone");
        return bone.Children[index];
    }
}
