using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// The GPU's copies of the meshes that are drawn instanced, and the frame's instances. A copy that has not been drawn
/// for a while is given up; meshes never change, so a copy never needs renewing.
/// </summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const int FramesKept = 300;
    private const uint FirstInstanceAttribute = 4;

    private readonly GL gl;
    private readonly uint instances;
    private readonly Dictionary<Mesh, Copy> copies = [];
    private readonly List<Mesh> unused = [];
    private long frame;

    public MeshBuffers(GL gl) => (this.gl, instances) = (gl, gl.GenBuffer());

    public void Upload(ReadOnlySpan<MeshInstance> frameInstances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frameInstances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the triangles of one slot of a mesh once for each of a run of the frame's instances.</summary>
    public void Draw(Mesh mesh, int slot, int firstInstance, int count)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies[mesh] = copy = new Copy(gl, mesh);
        copy.LastUse = frame;

        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        var offset = firstInstance * sizeof(MeshInstance);
        for (var part = 0u; part < 8; part++)
        {
            var (parts, at) = part < 7 ? (3, part * sizeof(Vector3)) : (4, 7 * sizeof(Vector3));
            gl.VertexAttribPointer(
                FirstInstanceAttribute + part, parts, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance),
                (void*)(offset + at));
        }

        var (first, indexCount) = copy.Slots[slot];
        gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)),
            (uint)count);
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (mesh, copy) in copies)
        {
            if (frame - copy.LastUse >= FramesKept)
                unused.Add(mesh);
        }

        foreach (var mesh in unused)
        {
            copies[mesh].Dispose();
            copies.Remove(mesh);
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        gl.DeleteBuffer(instances);
    }

    /// <summary>A mesh's vertices as they are, and all its slots' indices one after another.</summary>
    private sealed class Copy : IDisposable
    {
        private readonly GL gl;
        private readonly uint vertices, indices;

        public Copy(GL gl, Mesh mesh)
        {
            this.gl = gl;
            (Layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            gl.BindVertexArray(Layout);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);

            // A vertex is three floats of position, three of normal, four of colour and two of texture place.
            ReadOnlySpan<int> parts = [3, 3, 4, 2];
            for (int attribute = 0, at = 0; attribute < parts.Length; at += parts[attribute++])
            {
                gl.EnableVertexAttribArray((uint)attribute);
                gl.VertexAttribPointer(
                    (uint)attribute, parts[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex),
                    (void*)(at * sizeof(float)));
            }

            for (var part = FirstInstanceAttribute; part < FirstInstanceAttribute + 8; part++)
            {
                gl.EnableVertexAttribArray(part);
                gl.VertexAttribDivisor(part, 1);
            }

            Slots = new (int, int)[mesh.SlotCount];
            var all = new List<int>();
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                Slots[slot] = (all.Count, mesh.Indices(slot).Length);
                all.AddRange(mesh.Indices(slot));
            }

            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData(
                BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(all), BufferUsageARB.StaticDraw);
        }

        public uint Layout { get; }

        public (int First, int Count)[] Slots { get; }

        public long LastUse { get; set; }

        public void Dispose()
        {
            gl.DeleteVertexArray(Layout);
            gl.DeleteBuffers([vertices, indices]);
        }
    }
}
