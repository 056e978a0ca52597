/*
 * Creates the managers, the camera and the canvas, then builds and furnishes one deck for each
 * entry of the table, and last adds the sea and the tour bar. An entry's index fixes where its
 * deck stands in the row. The finished stations go to the Tour in the same order, so the table
 * also decides the order of visits.
 */
namespace Pierside.Content;

/// <summary>The developers' scene: a row of decks, on each of which one kit or tool can be tried.</summary>
internal static class WorkshopScene
{
    /// <summary>The stations from west to east. A visit begins at the first.</summary>
    private static readonly (string Title, Action<Station> Furnish)[] Stations =
    [
        ("Debug tools", DebugStation.Furnish),
        ("Levels", LevelStation.Furnish),
        ("Effects", EffectsStation.Furnish),
        ("Camera", CameraStation.Furnish),
        ("Noodle fight", FightStation.Furnish),
        ("Rig builders", RigStation.Furnish),
        ("Path finder", PathStation.Furnish),
        ("Room and grid", GeometryStation.Furnish),
        ("Object pool", PoolStation.Furnish),
        ("Bone chain", BoneStation.Furnish),
        ("Motion", MotionStation.Furnish),
        ("Forces", ForceStation.Furnish),
        ("Particles", ParticleStation.Furnish),
        ("Dressing gun", CakeStation.Furnish),
    ];

    public static void Build()
    {
        AddManager<EventController>();
        AddManager<CoroutineActions>();
        AddManager<GameManager>();
        AddManager<MainData>();

        var camera = WorkshopCamera.Build();
        var screen = WorkshopCanvas.Build();
        // ToArray runs the projection here, once. Left lazy, it would build and furnish the decks
        // again each time it was enumerated.
        var stations = Stations.Select((plan, index) =>
        {
            var stage = WorkshopDeck.Build(plan.Title, index, isLast: index == Stations.Length - 1);
            var station = Station.On(stage, screen);
            plan.Furnish(station);
            return station;
        }).ToArray();

        // The sea is fitted to the row, so it takes the number of decks built.
        WorkshopDeck.Surround(stations.Length);
        TourBar.Build(screen, new SceneObject(nameof(Tour)).Add(new Tour { Stations = stations, Camera = camera }));
    }

    private static void AddManager<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
