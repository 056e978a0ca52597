/*
 * Holds one vertex buffer and one index buffer, with a vertex array that records how the shaders
 * read them. The constructor describes the fields of WorldVertex once, Upload then replaces the
 * contents of both buffers from a FrameGeometry, and Draw issues any run of the uploaded indices.
 * A frame's Upload must therefore come before its Draw calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// The GPU's copy of a frame's geometry. It is replaced each frame, so no mesh leaves anything behind.
/// </summary>
internal sealed unsafe class GeometryBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GeometryBuffers(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        Describe(0, 3, VertexAttribPointerType.Float, nameof(WorldVertex.Position));
        Describe(1, 3, VertexAttribPointerType.Float, nameof(WorldVertex.Normal));
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, nameof(WorldVertex.Rgba));
        Describe(3, 2, VertexAttribPointerType.Float, nameof(WorldVertex.Uv));
    }

    public void Upload(FrameGeometry geometry)
    {
        // The vertex array goes first, because the index buffer's binding is stored in whichever
        // one is bound.
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, geometry.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        // The start is a byte offset into the bound index buffer: index 6 begins at byte 24.
        gl.DrawElements(
            GLEnum.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    private void Describe(uint attribute, int parts, VertexAttribPointerType type, string field)
    {
        var offset = (void*)Marshal.OffsetOf<WorldVertex>(field);
        gl.EnableVertexAttribArray(attribute);
        // Bytes are normalized, so a colour byte of 255 reaches the shader as 1.0, while floats
        // pass unchanged.
        gl.VertexAttribPointer(
            attribute, parts, type, type != VertexAttribPointerType.Float, (uint)sizeof(WorldVertex), offset);
    }
}
