namespace Pierside.Desktop;

internal sealed partial class SceneRenderer
{
    /// <summary>A triangle that faces every way.</summary>
    private static readonly Mesh Speck = new MeshBuilder()
        .Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White, twoSided: true)
        .Build();

    /// <summary>
    /// Draws a speck in each way that a frame of this size draws, so that the driver has made ahead what software
    /// OpenGL makes on first use and the first frame would wait for: a variant of each program for the state that it
    /// is drawn in, the sea's pattern and its mipmaps, and the programs that average the samples into
    /// <see cref="Framebuffer"/>. None of it shows, since every frame clears whatever it draws into.
    /// </summary>
    public void Prepare(int width, int height)
    {
        var geometry = new FrameGeometry();
        geometry.AddTriangles(geometry.Place(Speck, 0, Matrix4x4.Identity, Material.Plain), Vector4.UnitZ);
        buffers.Upload(geometry);
        meshes.Upload([new MeshInstance(Matrix4x4.Identity, Material.Plain)]);
        var (triangle, pattern) = (geometry.Indices.Length, shaders.SeaTexture);
        ResetState();

        shadowMap.Begin(stillShadows.Map);
        shaders.UseForShadows(Matrix4x4.Identity, isInstanced: false);
        DrawTriangles(0, triangle);
        shaders.UseForShadows(Matrix4x4.Identity, isInstanced: true);
        DrawSpecks(input: null);
        shadowMap.End();

        var target = BindTarget(width, height);
        target.Clear(Color.Black);
        foreach (var input in (Texture?[])[null, pattern])
        {
            shaders.Rehearse(new InstancedBatch(Speck, 0, input, 0, 1, 0, 0));
            DrawSpecks(input);
        }

        foreach (var technique in Enum.GetValues<Technique>())
        {
            if (technique == Technique.Faded)
                DrawDepth(Matrix4x4.Identity, 0, triangle);
            Asset?[] inputs = technique switch
            {
                Technique.Water => [new WaterMaterial()],
                Technique.Foam or Technique.Particles => [null],
                _ => [null, pattern],
            };
            foreach (var input in inputs)
            {
                shaders.Rehearse(new Batch(technique, input, 0, triangle));
                DrawTriangles(0, triangle);
            }
        }

        EndTarget(target, width, height);
        shaders.EndFrame();
        meshes.EndFrame();
        gl.Finish();
    }

    private void DrawSpecks(Texture? input) => DrawInstances(new InstancedBatch(Speck, 0, input, 0, 1, 0, 1), 0, 1);
}
