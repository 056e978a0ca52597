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
    private readonly ShaderProgram instancedCaster = new(gl, "caster", "INSTANCED");
    private readonly ShaderProgram instancedPlain = new(gl, "surface", "INSTANCED");
    private readonly ShaderProgram instancedTextured = new(gl, "surface", "TEXTURED", "INSTANCED");
    private readonly ShaderProgram water = new(gl, "water");
    private readonly ShaderProgram foam = new(gl, "foam");
    private readonly ShaderProgram particles = new(gl, "particle");

    /// <summary>The programs whose uniforms hold this frame's view and light, which all its batches share.</summary>
    private readonly HashSet<ShaderProgram> readied = [];
    private ShaderProgram? current;

    public void UseForShadows(in Matrix4x4 worldToSun, bool isInstanced)
    {
        var program = isInstanced ? instancedCaster : caster;
        Bind(program);
        program.Set("worldToClip", worldToSun);
    }

    public void Use(in Batch batch, in Matrix4x4 worldToClip, in Lighting lighting) =>
        Use(ProgramFor(batch), batch, worldToClip, lighting);

    public void Use(in InstancedBatch batch, in Matrix4x4 worldToClip, in Lighting lighting) =>
        Use(ProgramFor(batch), AsBatch(batch), worldToClip, lighting);

    /// <summary>
    /// As <see cref="Use(in Batch, in Matrix4x4, in Lighting)"/>, with the uniforms left as they are, since they make
    /// no difference to what the driver compiles for a draw.
    /// </summary>
    public void Rehearse(in Batch batch) => Rehearse(ProgramFor(batch), batch);

    /// <inheritdoc cref="Rehearse(in Batch)"/>
    public void Rehearse(in InstancedBatch batch) => Rehearse(ProgramFor(batch), AsBatch(batch));

    /// <summary>The sea's pattern, which waits for its painting to finish.</summary>
    public Texture SeaTexture => sea.GetAwaiter().GetResult();

    public void EndFrame()
    {
        textures.EndFrame();
        readied.Clear();
        current = null;
    }

    public void Dispose()
    {
        ShaderProgram[] programs =
            [caster, plain, textured, instancedCaster, instancedPlain, instancedTextured, water, foam, particles];
        textures.Dispose();
        foreach (var program in programs)
            program.Dispose();
    }

    private static Batch AsBatch(in InstancedBatch batch) => new(Technique.Solid, batch.Input, 0, 0);

    private ShaderProgram ProgramFor(in Batch batch) => batch.Technique switch
    {
        Technique.Water => water,
        Technique.Foam => foam,
        Technique.Particles => particles,
        _ => batch.Input is null ? plain : textured,
    };

    private ShaderProgram ProgramFor(in InstancedBatch batch) =>
        batch.Input is null ? instancedPlain : instancedTextured;

    private void Use(ShaderProgram program, in Batch batch, in Matrix4x4 worldToClip, in Lighting lighting)
    {
        Bind(program);
        if (readied.Add(program))
        {
            program.Set("worldToClip", worldToClip);
            program.Set("time", Clock.GameTime);
            lighting.ApplyTo(program);
        }

        BindInputAndBlending(program, batch);
    }

    private void Rehearse(ShaderProgram program, in Batch batch)
    {
        Bind(program);
        BindInputAndBlending(program, batch);
    }

    /// <summary>Binds the batch's input, and sets the blending and depth writes of its technique.</summary>
    private void BindInputAndBlending(ShaderProgram program, in Batch batch)
    {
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

    private void Bind(ShaderProgram program)
    {
        if (program != current)
            program.Use();
        current = program;
    }

    private void Apply(WaterMaterial material)
    {
        textures.Bind(SeaTexture);
        water.Set("shallowColor", material.Color);
        water.Set("deepColor", material.DeepColor);
        water.Set("shallowsMin", material.Shallows.Min);
        water.Set("shallowsMax", material.Shallows.Max);
        water.Set("shelfSlope", 1f / MathF.Max(material.ShelfWidth, 0.01f));
    }
}
