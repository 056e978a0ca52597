/*
 * Builds the meshes of the player's tools and wraps each in a template that pairs a grip with a
 * particle effect. Build lists one tool for each kind of work, and Tool assembles it. The meshes
 * are static and made once, from top to bottom, so the colours and points they use must be
 * declared above them.
 */
namespace Pierside.Content;

/// <summary>The player's tools. Each is gripped at its origin and stands along y.</summary>
internal static class HandTools
{
    /// <summary>Seconds from one blow of the hammer to the next.</summary>
    public const float HammerBeat = 0.42f;

    private static readonly Color Wood = FigureColors.Chestnut.Lighter(0.12f);
    private static readonly Color Steel = Color.Hex(0xAEBDD0);

    private static readonly Vector3 RodTip = new(0f, 1.2f, 0.24f);
    /// <summary>
    /// Used three times: as the end of the line, as the float's centre and as the place where the
    /// drops appear, so moving it moves all three together.
    /// </summary>
    private static readonly Vector3 Bobber = new(0f, 0.72f, 1.02f);

    /// <summary>
    /// The head's front face is at z 0.15, which is why Build puts the sparks at 0.16, just clear
    /// of it.
    /// </summary>
    private static readonly Mesh Hammer = new MeshBuilder()
        .Rod(new(0f, -0.12f, 0f), new(0f, 0.14f, 0f), 0.036f, Palette.Coral)
        .Rod(new(0f, 0.14f, 0f), new(0f, 0.34f, 0f), 0.026f, Palette.Cream)
        .RoundedBox(new(0f, 0.36f, 0.01f), new(0.14f, 0.14f, 0.28f), 0.03f, Steel)
        .Build("Hammer");

    private static readonly Mesh Broom = MakeBroom();

    private static readonly Mesh Sponge = new MeshBuilder()
        .RoundedBox(new(0f, 0f, 0.09f), new(0.2f, 0.27f, 0.1f), 0.035f, Palette.Sunshine)
        .Box(new(0f, 0f, 0.15f), new(0.18f, 0.25f, 0.035f), Palette.Mint)
        .Build("Sponge");

    private static readonly Mesh Rod = new MeshBuilder()
        .Rod(new(0f, -0.22f, 0f), new(0f, 0.14f, 0f), 0.034f, Palette.Coral)
        .Tube([new(0f, 0.14f, 0f), new(0f, 0.6f, 0.02f), new(0f, 0.95f, 0.1f), RodTip], 0.02f, Palette.Navy, sides: 4)
        .Cylinder(new(0f, 0.14f, -0.06f), 0.06f, 0.07f, Steel, new(0f, 0f, 90f), sides: 8)
        .Rod(RodTip, Bobber, 0.008f, Color.White, sides: 3)
        .Sphere(Bobber, 0.07f, Palette.Coral, sides: 6, stripe: Color.White)
        .Build("Rod");

    /// <summary>Makes a template for each kind of work.</summary>
    public static List<ToolData> Build() =>
    [
        Tool(Moves.Repair, Hammer, FigureEffects.Sparks, new(0f, 0.36f, 0.16f)),
        Tool(Moves.Sweep, Broom, FigureEffects.Dust, new(0f, -0.72f, 0f)),
        Tool(Moves.Polish, Sponge, FigureEffects.Suds, new(0f, 0f, 0.14f)),
        Tool(Moves.Fish, Rod, FigureEffects.Drops, Bobber),
        Tool(Moves.Pump, null, FigureEffects.Puffs, new(-0.12f, 0f, 0.1f)),
    ];

    /// <summary>
    /// The move names the template and the tool and picks the grip's parameter, so all three agree.
    /// A null mesh, as for pumping, gives a tool with only an effect.
    /// </summary>
    private static ToolData Tool(string move, Mesh? mesh, ParticleEffect effect, Vector3 workingEnd)
    {
        var tool = SceneObject.NewTemplate(move);
        tool.Add(new ToolGrip { Parameter = ToolGrip.ParameterFor(move) });
        if (mesh is not null)
            tool.Add(new MeshRenderer { Mesh = mesh });
        // The working end is measured from the grip. The effect stays off on waking, so something
        // else has to start it.
        tool.AddChild("Effect", workingEnd).Add(new ParticleSystem { Effect = effect, PlaysOnWake = false });
        return new ToolData { ToolName = move, ToolPrefab = tool };
    }

    private static Mesh MakeBroom()
    {
        var broom = new MeshBuilder().Rod(new(0f, -0.5f, 0f), new(0f, 0.3f, 0f), 0.028f, Wood);
        // Halving z flattens the head, while the handle, added before this scope, stays round.
        // Heights inside count from -0.8, so the second frustum starts at -0.57, below the
        // handle's end at -0.5.
        using (broom.At(new(0f, -0.8f, 0f), scale: new Vector3(1f, 1f, 0.5f)))
        {
            broom.Frustum(Vector3.Zero, 0.23f, 0.13f, 0.24f, Palette.Sunshine, stripe: FigureColors.Straw);
            broom.Frustum(new(0f, 0.23f, 0f), 0.15f, 0.07f, 0.1f, Palette.Coral, sides: 8);
        }

        return broom.Build("Broom");
    }
}
