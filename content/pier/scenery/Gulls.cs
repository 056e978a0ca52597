namespace Pierside.Content;

/// <summary>Gulls that wheel over the water.</summary>
internal static class Gulls
{
    private const float Height = 3.2f;
    private const float Speed = 2.2f;

    private static readonly Mesh Body = new MeshBuilder()
        .Ellipsoid(default, new(0.11f, 0.1f, 0.28f), Color.White, sides: 6)
        .Sphere(new(0f, 0.05f, 0.26f), 0.085f, Color.White, sides: 6)
        .Cone(new(0f, 0.05f, 0.32f), 0.04f, 0.14f, Palette.Sunshine, new(90f, 0f, 0f), sides: 4)
        .Triangle(new(0f, 0.02f, -0.12f), new(0.11f, 0.02f, -0.42f), new(-0.11f, 0.02f, -0.42f), Color.White, true)
        .Build("Gull");

    private static readonly Mesh Wing = new MeshBuilder()
        .Quad(new(0f, 0f, -0.1f), new(0f, 0f, 0.13f), new(0.36f, 0.08f, 0.19f), new(0.38f, 0.08f, -0.04f),
            Color.White, twoSided: true)
        .Quad(new(0.38f, 0.08f, -0.04f), new(0.36f, 0.08f, 0.19f), new(0.6f, 0.05f, 0.06f), new(0.56f, 0.05f, -0.08f),
            Color.Hex(0xE4EBF2), twoSided: true)
        .Triangle(new(0.56f, 0.05f, -0.08f), new(0.6f, 0.05f, 0.06f), new(0.76f, 0.02f, -0.13f), Palette.Navy, true)
        .Build("Wing");

    public static void Wheel(Vector3 center, float radius)
    {
        var circle = new SceneObject("Gull") { Transform = { Position = center.WithY(Height) } };
        var gull = circle.AddChild("Body", new(-radius, 0f, 0f));
        gull.Transform.LocalEuler = new Vector3(0f, 0f, -12f);
        gull.Add(new MeshRenderer { Mesh = Body });
        gull.AddChild("Right").Add(new MeshRenderer { Mesh = Wing });
        gull.AddChild("Left").Add(new MeshRenderer { Mesh = Wing }).Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        var seconds = MathF.Tau * radius / Speed;
        var beats = (int)(seconds * 1.4f);
        circle.Add(new ClipPlayer
        {
            DefaultClip = Clip.Loop("Wheel", seconds)
                .Spin(Clip.Self, new(0f, 360f, 0f))
                .Swing("Right", new(0f, 0f, 24f), cycles: beats)
                .Swing("Left", new(0f, 0f, -24f), cycles: beats),
        });
    }
}
