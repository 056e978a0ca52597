/*
 * Sets up a bout of one keeper against two bathers, and turns buttons, visits and results into
 * calls on it. The bout and its watchers sit on Live and so run only during a visit, while the
 * creators stand on the stage. After the first line-up, rebuilds go through the local LineUp,
 * which takes the camera out of the old rig before the bout replaces it.
 */
namespace Pierside.Content;

/// <summary>A fight with pool noodles, which brings up the game's lose panel if the keeper goes down.</summary>
internal static class FightStation
{
    private const string Invitation = "Swing to beat the two bathers,\nor stand still and lose the game.";

    public static void Furnish(Station station)
    {
        var stage = station.Stage;
        AddRing(stage);
        var bout = station.Live.Add(new Bout
        {
            PlayerCreator = stage.AddCreator(Keeper(), new(0f, 0f, -1.4f), heading: 0f),
            Challengers =
            [
                (stage.AddCreator(Bather(new(1.05f), Palette.Coral, hitPoints: 2f), new(-2.7f, 0f, 1.4f), 140f), true),
                (stage.AddCreator(Bather(new(1.4f, 1.4f), FairColors.Grape, 4f), new(2.3f, 0f, 2.4f), 210f), false),
            ],
        });

        station.LookAt(Vector3.UnitY * 0.4f, zoom: 1.15f, pitch: 42f);
        station.AddCommand("Fight!", () => bout.HasBegun = true, Palette.Mint);
        station.AddCommand("Swing", bout.Swing, Palette.Coral);
        // Damage equal to all the remaining hit points makes giving up a defeat like any other.
        station.AddCommand("Give up", () => bout.Player.TakeDamage(bout.Player.stat.currentHp));
        station.AddCommand("Rematch", () => LineUp(bout.PlayerCreator.isPlaceTestCamera));
        // Flips the creator's flag and builds a new rig with it, so changing the view also
        // restarts the fight.
        station.AddCommand("Rig camera", () => LineUp(!bout.PlayerCreator.isPlaceTestCamera));

        // Enemies go for the player that woke last, so every visit begins with a new one.
        station.Entered.Add(() => LineUp(usesRigCamera: false));
        // Leaving puts fresh fighters on the deck and drops the rig camera before the tour moves
        // on.
        station.Left.Add(() => LineUp(usesRigCamera: false));
        // Calls the bout's own method, not the local function, as there is no old rig to take the
        // camera from. It has to run during furnishing, so that the watchers below find fighters
        // to read.
        bout.LineUp();
        station.Live.Add(new Watcher(() => bout.IsWon, isWon => station.Note = isWon ? "You win!" : Invitation));
        // Acts when the game leaves the failed state. If Rematch or a new visit has already
        // replaced the keeper, he is alive and nothing is rebuilt.
        station.Live.Add(new Watcher(() => MainData.Instance.gameState == MainData.GameState.LevelFail, isLost =>
        {
            if (!isLost && !bout.Player.stat.isAlive)
                LineUp(bout.PlayerCreator.isPlaceTestCamera);
        }));

        void LineUp(bool usesRigCamera)
        {
            // The old rig is about to be destroyed with all that is in it.
            WorkshopCamera.Reseat(Camera.Main!);
            // Set before the line-up, which runs the creator.
            bout.PlayerCreator.isPlaceTestCamera = usesRigCamera;
            bout.LineUp();
            // Each rebuild brings a new rig, so the tilt has to be set again after it.
            bout.Player.Owner.FindChild("CameraY")!.FindChild("CameraX")!.Transform.LocalEuler = Vector3.UnitX * 30f;
        }
    }

    private static FirstPersonPlayerCreator Keeper() => new()
    {
        modelToAttach = Brawlers.Keeper(),
        cameraOffsetY = 1f,
        cameraOffsetZ = -13f,
        playerData = new()
        {
            damage = 1f,
            attackDelay = BrawlerMotion.BlowTime,
            maxHp = 12f,
            currentHp = 12f,
            isAlive = true,
        },
    };

    /// <summary>
    /// Each bather gets its own data object. The speeds are those of the strides behind the Walk
    /// and Run clips, so that steps match the ground covered.
    /// </summary>
    private static EnemyCreator Bather(Physique physique, Color costume, float hitPoints) => new()
    {
        modelToAttach = Brawlers.Bather(physique, costume),
        enemyData = new()
        {
            damage = 0.8f,
            attackDelay = BrawlerMotion.BlowTime,
            maxHp = hitPoints,
            currentHp = hitPoints,
            walkSpeed = Stride.Stroll.Speed,
            runSpeed = Stride.Run.Speed,
            isCanMove = true,
            isAlive = true,
        },
    };

    /// <summary>
    /// The flat shapes lie at slightly different heights, 0.015 to 0.025, since surfaces in one
    /// plane would flicker.
    /// </summary>
    private static void AddRing(SceneObject stage) => new MeshBuilder()
        .Ring(new(0f, 0.015f, 0f), 0f, 3.8f, Palette.Sand, sides: 40)
        .Ring(new(0f, 0.025f, 0f), 1.3f, 1.45f, Palette.Cream, sides: 32)
        .Extrude(new(0f, 0.02f, 0f), Outlines.Star(5, 1f, 0.5f), 0.01f, Palette.Sunshine, Parts.Tipped)
        .Torus(new(0f, 0.08f, 0f), 3.85f, 0.16f, Palette.Coral, sides: 40, stripe: Palette.Cream, stripeWidth: 2)
        .Show("Ring", parent: stage);
}
