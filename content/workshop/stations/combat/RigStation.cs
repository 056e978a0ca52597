/*
 * Lets the player's and the enemy's builder be run again and again with different models. Furnish
 * puts a creator on each podium, gives each a build command, and adds a command that plays clips
 * on both rigs. AddBuildCommand also builds a first rig at once, so both creators have one before
 * any button is pressed.
 */
namespace Pierside.Content;

/// <summary>The two rig builders on podiums, each with its measured collider drawn around the model.</summary>
internal static class RigStation
{
    private const float PodiumHeight = 0.4f;

    /// <summary>
    /// A unit cube from -0.5 to 0.5, so scaling it by a collider's size makes it fit exactly. Each
    /// of the four sides adds two beams and one upright, which makes the 12 edges.
    /// </summary>
    private static readonly Mesh Cage = new MeshBuilder()
        .Around(4, (side, _) => side
            .Beam(new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), 0.025f, 0.015f, Color.White)
            .Beam(new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), 0.025f, 0.015f, Color.White)
            .Box(new(0.5f, 0f, 0.5f), new(0.025f, 1f, 0.025f), Color.White))
        .Build(nameof(Cage));

    public static void Furnish(Station station)
    {
        var player = station.Stage.AddCreator(
            new FirstPersonPlayerCreator { playerData = new() { isAlive = true } },
            AddPodium(station.Stage, x: -1.7f, Palette.Mint), heading: 160f);
        var enemy = station.Stage.AddCreator(
            new EnemyCreator { enemyData = new() { isAlive = true } },
            AddPodium(station.Stage, x: 1.7f, Palette.Coral), heading: 200f);

        AddBuildCommand(
            station, "Build player", player, [Brawlers.Keeper(1.5f), Brawlers.Keeper(1.9f), Brawlers.Keeper(1.1f)]);
        AddBuildCommand(station, "Build enemy", enemy,
        [
            Brawlers.Bather(new(1.6f, Girth: 1.4f), FairColors.Grape),
            Brawlers.Bather(new(1.1f), Palette.Coral),
            Brawlers.Bather(new(1.9f, Girth: 0.85f), FairColors.Sky),
        ]);

        var plays = 0;
        station.AddCommand("Test clip", () =>
        {
            // With five clips the presses give 0 to 4 and then 0 again. The count is the player's,
            // but the id suits the enemy too, because AddCreator gives both the same list.
            var id = plays++ % player.animations.Count;
            foreach (var creator in new RigCreator[] { player, enemy })
            {
                (creator.testAnimationToPlayId, creator.testAnimationCrossfade) = (id, 0.15f);
                creator.TestAnimationPlay();
            }

            station.Note = $"Clip {id}: {player.animations[id].Name}";
        }, Palette.Mint);

        station.LookAt(Vector3.UnitY * 1.2f, zoom: 1.35f, pitch: 32f);
        station.Note = "Each build replaces the last rig, and fits\na box collider to the next model.";
    }

    private static void AddBuildCommand(Station station, string caption, RigCreator creator, SceneObject[] models)
    {
        // Each call has its own counter, which the local function captures. The build below uses
        // model 0, so the first press shows model 1 and the third returns to 0.
        var builds = 0;
        Build();
        station.AddCommand(caption, () =>
        {
            // Build has to run before the note is written, since the size is that of the new
            // collider.
            var size = Build().Size;
            station.Note = $"A new {creator.nameOfObject}, whose collider is\n{size.X:F1} × {size.Y:F1} × {size.Z:F1}.";
        });

        BoxCollider Build()
        {
            creator.modelToAttach = models[builds++ % models.Length];
            Editing.Run(creator.Create);
            // Looked up after Create each time, because the build has put a new rig in place of
            // the last.
            var box = creator.model!.Root.Require<BoxCollider>();
            // The cage is a child of the collider's owner, so the box's centre and size apply as
            // they are, and the cage goes when that rig is replaced.
            box.Owner.AddPart(Cage, box.Center, material: Material.Glow).Transform.LocalScale = box.Size;
            return box;
        }
    }

    /// <summary>Answers the middle of its top.</summary>
    private static Vector3 AddPodium(SceneObject stage, float x, Color color)
    {
        // The podium is only scenery around the point answered, which the caller passes on as the
        // creator's position.
        new MeshBuilder()
            .Frustum(default, 1.5f, 1.4f, PodiumHeight - 0.02f, color, sides: 24, stripe: Palette.Cream)
            .Cylinder(Vector3.UnitY * (PodiumHeight - 0.04f), 1.45f, 0.08f, color, sides: 24, bevel: 0.03f)
            .Show("Podium", Vector3.UnitX * x, stage);
        return new Vector3(x, PodiumHeight, 0f);
    }
}
