using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>Draws what the main camera sees into a framebuffer of its own.</summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int ShadowMapSize = 1536;

    /// <summary>
    /// Up to about this many pixels a frame is drawn at twice the window's width and height and then averaged down,
    /// four samples a pixel. In a larger window the pixels are so small that one sample each draws an edge about as
    /// finely as four did at the interface's own size. Four samples are drawn as a frame of four times the pixels
    /// rather than multisampled: a software renderer shades every sample of a multisampled frame on its own, and pays
    /// extra for each, so that multisampling costs more than the larger frame and still leaves shading unsmoothed.
    /// </summary>
    private const int SupersampledPixels = 1440 * 810;

    private readonly GL gl;
    private readonly Batcher batcher = new();
    private readonly GeometryBuffers buffers;
    private readonly MeshBuffers meshes;
    private readonly SceneShaders shaders;
    private readonly ShadowMap shadowMap;
    private readonly ShadowFit shadowFit;
    private readonly StillShadows stillShadows;
    private readonly RenderTarget supersampled;
    private readonly RenderTarget result;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        buffers = new GeometryBuffers(gl);
        meshes = new MeshBuffers(gl);
        shaders = new SceneShaders(gl);
        shadowMap = new ShadowMap(gl, ShadowMapSize);
        shadowFit = new ShadowFit(shadowMap.Size);
        stillShadows = new StillShadows(gl, ShadowMapSize);
        supersampled = new RenderTarget(gl);
        result = new RenderTarget(gl);
    }

    /// <summary>The last frame, with single-sample RGBA8 colour, the scene's depth and a clear stencil.</summary>
    public uint Framebuffer => result.Framebuffer;

    /// <summary>From the world to OpenGL's clip space in the last frame, for row vectors.</summary>
    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>In the last frame, shadows included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>In the last frame, shadows included, and those of the kept shadows of still things.</summary>
    public int Triangles { get; private set; }

    /// <summary>Draws a frame whatever state OpenGL was left in, and leaves <see cref="Framebuffer"/> bound.</summary>
    public void Draw(int width, int height)
    {
        (DrawCalls, Triangles) = (0, 0);
        ResetState();
        if (Camera.Main is { } camera)
        {
            DrawScene(camera, width, height);
        }
        else
        {
            result.Bind(width, height);
            result.Clear(Color.Black);
        }

        shaders.EndFrame();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[buffers, meshes, shaders, shadowMap, stillShadows, supersampled, result])
            part.Dispose();
    }

    private void DrawScene(Camera camera, int width, int height)
    {
        var view = new View(camera, (float)width / height);
        var sun = Sun.Main;
        var hasShadows = sun is { CastsShadows: true } && shadowFit.Aim(sun, view);
        ViewProjection = view.WorldToClip;
        if (hasShadows && stillShadows.Refresh(shadowFit, shaders))
            DrawCalls++;
        batcher.Collect(view, hasShadows ? shadowFit : null);
        buffers.Upload(batcher.Geometry);
        meshes.Upload(batcher.Instancer.Instances);
        DrawShadows(hasShadows);

        var target = BindTarget(width, height);
        target.Clear(camera.Background);
        var lighting = new Lighting(sun, view.Rotation, shadowFit, shadowMap.Size);
        var (areInstancesDrawn, isFadedDepthDrawn) = (false, false);
        var batches = batcher.Batches;
        foreach (ref readonly var batch in batches)
        {
            // After the streamed solids, which are the nearest first, and before the sea, which must come after all.
            if (batch.Technique != Technique.Solid && !areInstancesDrawn)
                areInstancesDrawn = DrawInstances(view, lighting);
            if (batch.Technique == Technique.Faded && !isFadedDepthDrawn)
            {
                var end = batches[^1].FirstIndex + batches[^1].IndexCount;
                isFadedDepthDrawn = DrawDepth(view.WorldToClip, batch.FirstIndex, end);
            }

            shaders.Use(batch, view.WorldToClip, lighting);
            DrawTriangles(batch.FirstIndex, batch.IndexCount);
        }

        if (!areInstancesDrawn)
            DrawInstances(view, lighting);

        EndTarget(target, width, height);
    }

    /// <summary>Binds what a frame of the window's size is drawn into, at the size that it is drawn at.</summary>
    private RenderTarget BindTarget(int width, int height)
    {
        var scale = width * height <= SupersampledPixels ? 2 : 1;
        var target = scale > 1 ? supersampled : result;
        target.Bind(width * scale, height * scale);
        return target;
    }

    /// <summary>Leaves the frame in <see cref="Framebuffer"/>, averaged down if it was drawn larger.</summary>
    private void EndTarget(RenderTarget target, int width, int height)
    {
        gl.DepthMask(true);
        if (target == supersampled)
            supersampled.AverageInto(result, width, height);
    }

    /// <summary>Draws what moves over the still shadows, or hands those on alone when nothing moves.</summary>
    private void DrawShadows(bool hasShadows)
    {
        var still = hasShadows && stillShadows.HasCasters ? stillShadows.Map : null;
        Triangles += still is null ? 0 : stillShadows.Triangles;
        var instances = batcher.Instancer.Batches;
        var moves = batcher.ShadowIndexCount > 0;
        foreach (ref readonly var batch in instances)
            moves |= batch.CasterCount > 0;
        if (still is not null && !moves)
        {
            still.End();
            return;
        }

        shadowMap.Begin(still);
        shaders.UseForShadows(shadowFit.WorldToClip, isInstanced: false);
        DrawTriangles(0, batcher.ShadowIndexCount);
        shaders.UseForShadows(shadowFit.WorldToClip, isInstanced: true);
        foreach (ref readonly var batch in instances)
            DrawInstances(batch, batch.FirstCaster, batch.CasterCount);
        shadowMap.End();
    }

    private void DrawTriangles(int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;

        buffers.Draw(firstIndex, indexCount);
        DrawCalls++;
        Triangles += indexCount / 3;
    }

    /// <summary>
    /// Fills the depth of what fades before its colours blend, so that only its nearest surfaces show: a ghost of the
    /// thing rather than a tangle of all its sides.
    /// </summary>
    private bool DrawDepth(in Matrix4x4 worldToClip, int firstIndex, int endIndex)
    {
        shaders.UseForShadows(worldToClip, isInstanced: false);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        DrawTriangles(firstIndex, endIndex - firstIndex);
        gl.ColorMask(true, true, true, true);
        return true;
    }

    private bool DrawInstances(in View view, in Lighting lighting)
    {
        foreach (ref readonly var batch in batcher.Instancer.Batches)
        {
            shaders.Use(batch, view.WorldToClip, lighting);
            DrawInstances(batch, batch.FirstSeen, batch.SeenCount);
        }

        return true;
    }

    private void DrawInstances(in InstancedBatch batch, int first, int count)
    {
        if (count == 0)
            return;

        meshes.Draw(batch.Mesh, batch.Slot, first, count);
        DrawCalls++;
        Triangles += batch.TrianglesEach * count;
    }

    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);

        // The engine's space is left-handed, so its front faces run clockwise on the screen.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(uint.MaxValue);
        gl.ClearDepth(1.0);
        gl.ClearStencil(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        gl.BindSampler(ShaderProgram.PictureUnit, 0);
        gl.BindSampler(ShaderProgram.ShadowUnit, 0);
    }
}
