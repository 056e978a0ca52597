using Silk.NET.OpenGL;
using Texture = Pierside.Engine.Texture;

namespace Pierside.Desktop;

/// <summary>Readies the shader, textures and blending that each batch is drawn with.</summary>
internal sealed class SceneShaders(GL gl) : IDisposable
{
    // Painted on another core while the game loads, since the first frame would otherwise wait for it.
    private readonly Task<Texture> sea = Task.Run(SeaPattern.Create);

    private readonly TextureCache textures = new(gl);
    private readonly ShaderProgram caster = new(gl, "caster");
    private readonly ShaderProgram plain = new(gl, "surface");
    private readonly ShaderProgram textured = new(gl, "surface", "TEXTURED");
    private readonly ShaderProgram water = new(gl, "water");
    private readonly ShaderProgram foam = new(gl, "foam");
    private readonly ShaderProgram particles = new(gl, "particle");

    public void UseForShadows(in Matrix4x4 worldToSun)
    {
        caster.Use();
        caster.Set("worldToClip", worldToSun);
    }

    public void Use(in Batch batch, in Matrix4x4 worldToClip, in Lighting lighting)
    {
        var program = batch.Technique switch
        {
            Technique.Water => water,
            Technique.Foam => foam,
            Technique.Particles => particles,
            _ => batch.Input is null ? plain : textured,
        };
        program.Use();
        program.Set("worldToClip", worldToClip);
        program.Set("time", Clock.GameTime);
        lighting.ApplyTo(program);
        if (batch.Input is Texture texture)
            textures.Bind(texture);
        else if (batch.Input is WaterMaterial material)
            Apply(material);

        var blends = batch.Technique >= Technique.Foam;
        gl.DepthMask(!blends);
        if (blends)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        program.Set("leastAlpha", blends ? 0f : 1f);
    }

    public void EndFrame() => textures.EndFrame();

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[textures, caster, plain, textured, water, foam, particles])
            part.Dispose();
    }

    private void Apply(WaterMaterial material)
    {
        textures.Bind(sea.GetAwaiter().GetResult());
        water.Set("shallowColor", material.Color);
        water.Set("deepColor", material.DeepColor);
        water.Set("shallowsMin", material.Shallows.Min);
        water.Set("shallowsMax", material.Shallows.Max);
        water.Set("shelfSlope", 1f / MathF.Max(material.ShelfWidth, 0.01f));
    }
}
