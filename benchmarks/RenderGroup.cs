using Pierside.Desktop;

namespace Pierside.Benchmarks;

/// <summary>
/// What the renderer costs on the fully bought pier with its whole crowd, at 540 × 960 in an offscreen window, against
/// a plain yardstick drawn by the same renderer in the same run: rows of one rounded box, instanced and shadowed. The
/// same view is drawn at 1080 × 1920 too, where the frame must not be paid for in pixels.
/// </summary>
internal sealed class RenderGroup : IBenchmarkGroup
{
    private const int Width = 540, Height = 960;
    private const int FullHdWidth = 1080, FullHdHeight = 1920;
    private const int Primitives = 300;
    private const float SecondsOfPlay = 150f;
    private const int Rounds = 12;

    /// <summary>The follow camera's pitch and distance, and its focus ahead of the player.</summary>
    private const float Pitch = 50f, Distance = 24f;

    private static readonly Vector3 Focus = new(0f, 0.5f, 0.5f);

    /// <summary>Far beyond the sea's edge and the camera's reach, so that neither scene shows in the other.</summary>
    private static readonly Vector3 YardstickPlace = new(0f, 0f, -3000f);

    private static readonly Quaternion Look = Rotations.FromEuler(Pitch, 0f, 0f);

    public string Name => "render";

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var tiles = TestGame.AllTiles();
        using var window = new GameWindow((Width, Height), isOffscreen: true);
        using var renderer = new SceneRenderer(window.Gl);
        using var game = TestGame.Start(tiles: tiles);

        // Long enough for every customer to be out on the deck.
        var end = Clock.GameTime + SecondsOfPlay;
        game.Bot.PlayUntil(() => Clock.GameTime >= end, 2f * SecondsOfPlay);

        var pier = Camera.Main!;
        var yardstick = BuildYardstick(Sun.Main!.ShadowHeights.Lowest);
        AimAtBusiestView(renderer, game, pier);
        var (drawCalls, triangles) = (renderer.DrawCalls, renderer.Triangles);
        var bytes = Meter.Bytes(Draw, calls: 200);

        // They are timed in turns, so that whatever else the machine does weighs on all alike.
        var (pierBest, fullHdBest, yardstickBest) = (double.MaxValue, double.MaxValue, double.MaxValue);
        var (ratios, fullHdRatios) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            var pierSeconds = Meter.Seconds(Draw, forSeconds: 0.4);
            var fullHdSeconds = Meter.Seconds(DrawFullHd, forSeconds: 0.4);
            (pier.Enabled, yardstick.Enabled) = (false, true);
            var yardstickSeconds = Meter.Seconds(Draw, forSeconds: 0.4);
            (pier.Enabled, yardstick.Enabled) = (true, false);
            pierBest = Math.Min(pierBest, pierSeconds);
            fullHdBest = Math.Min(fullHdBest, fullHdSeconds);
            yardstickBest = Math.Min(yardstickBest, yardstickSeconds);
            ratios.Add(pierSeconds / yardstickSeconds);
            fullHdRatios.Add(fullHdSeconds / pierSeconds);
        }

        ratios.Sort();
        fullHdRatios.Sort();
        yield return ("draw_calls", drawCalls);
        yield return ("triangles", triangles);
        yield return ("fps", 1.0 / pierBest);
        yield return ("full_hd_fps", 1.0 / fullHdBest);
        yield return ("yardstick_fps", 1.0 / yardstickBest);
        yield return ("frame_ratio", ratios[Rounds / 2]);
        yield return ("full_hd_ratio", fullHdRatios[Rounds / 2]);
        yield return ("render_frame_bytes", bytes);

        void Draw()
        {
            renderer.Draw(Width, Height);
            window.Gl.Finish();
        }

        void DrawFullHd()
        {
            renderer.Draw(FullHdWidth, FullHdHeight);
            window.Gl.Finish();
        }
    }

    /// <summary>
    /// Puts the camera where the follow camera would be with the player standing at each tile in turn, and halfway
    /// between tiles near each other, and keeps the place where the renderer draws the most triangles, the shadows'
    /// included: that is where the most of the pier, its stalls and its crowd is in view. The game is not stepped
    /// again, so the camera and the crowd hold still while the frames are timed.
    /// </summary>
    private static void AimAtBusiestView(SceneRenderer renderer, TestGame game, Camera camera)
    {
        var places = game.Tiles.Select(tile => tile.Transform.Position).ToList();
        var candidates = places.SelectMany(a => places.Where(b => Vector3.Distance(a, b) < 12f), (a, b) => (a + b) / 2f)
            .Distinct()
            .ToList();

        var (best, most) = (Vector3.Zero, -1);
        foreach (var place in candidates)
        {
            Aim(camera, place);
            renderer.Draw(Width, Height);
            if (renderer.Triangles > most)
                (best, most) = (place, renderer.Triangles);
        }

        Aim(camera, best);
        renderer.Draw(Width, Height);
    }

    private static void Aim(Camera camera, Vector3 player) =>
        camera.Transform.SetPose(player + Focus - Look.Turn(Vector3.UnitZ) * Distance, Look);

    /// <summary>
    /// Rows of rounded boxes, all of one mesh and one material, on a floor at the lowest height that takes shadows.
    /// It has a camera of its own, which starts disabled, and shares the pier's sun.
    /// </summary>
    private static Camera BuildYardstick(float floorHeight)
    {
        var root = new SceneObject("Yardstick") { Transform = { Position = YardstickPlace.WithY(floorHeight) } };
        var camera = root.AddChild("Camera").Add(new Camera { Near = 2f, Far = 80f, FieldOfView = 40f });
        Aim(camera, root.Transform.Position);
        camera.Enabled = false;

        var floor = new MeshBuilder().Plane(default, new Vector2(40f), Color.Hex(0xD9A066)).Build();
        root.AddChild("Floor").Add(new MeshRenderer { Mesh = floor });
        var size = new Vector3(0.4f, 0.7f, 0.4f);
        var box = new MeshBuilder().RoundedBox(size * Vector3.UnitY / 2f, size, 0.12f, Color.Hex(0xFF6B6B), detail: 2)
            .Build();
        for (var i = 0; i < Primitives; i++)
        {
            var place = new Vector3(i % 15 * 0.65f - 4.55f, 0f, i / 15 * 0.8f - 6f);
            root.AddChild("Box", place).Add(new MeshRenderer { Mesh = box });
        }

        return camera;
    }
}
