/*
 * Packs one Instance per renderer into a shared stream buffer, then draws each run of neighbours
 * that have the same mesh with one instanced call. Only neighbours are joined, so callers sort
 * their lists by mesh where order allows. The vertex and index buffers live in a GlMesh, which is
 * made when the Meshes cache asks for it. Program, uniforms, depth and blend state are the
 * caller's to set before Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvid.Desktop;

/// <summary>Draws mesh renderers, with one call for each run of them that share a mesh.</summary>
internal sealed unsafe class MeshBatch(GL gl, DrawStats stats)
{
    /// <summary>
    /// Locations 4 to 8 in the shaders' MeshInputs: three matrix rows, base and paint.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 5;

    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> instances = [];
    private Func<Mesh, GlMesh>? upload;

    public FrameCache<Mesh, GlMesh> Meshes { get; } = new(lifetime: 1800);

    public void Draw(List<MeshRenderer> renderers)
    {
        instances.Clear();
        foreach (var renderer in renderers)
            instances.Add(Instance.Of(renderer));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);

        for (int first = 0, count; first < renderers.Count; first += count)
        {
            var mesh = renderers[first].Mesh;
            for (count = 1; first + count < renderers.Count && renderers[first + count].Mesh == mesh;)
                count++;
            gl.BindVertexArray(Meshes.Get(mesh, upload ??= source => new GlMesh(gl, source)).Array);
            // Needed for every run: making a GlMesh binds its own vertex buffer, and
            // VertexAttribPointer records whichever buffer is bound.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            for (uint i = 0; i < InstanceAttributes; i++)
            {
                // The pointers are moved to the run's first instance, as the draw call has no
                // parameter for it. With five fields of 16 bytes, first = 3 and i = 2 give 3 * 80
                // + 2 * 16 = 272.
                void* offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
                gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
            }
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null, (uint)count);
            stats.Count(mesh.TriangleCount * count);
        }
    }

    internal sealed class GlMesh : IDisposable
    {
        private readonly GL gl;
        private readonly uint vertices;
        private readonly uint indices;

        /// <summary>
        /// The offsets follow Vertex: position at 0, normal at 12, four colour bytes at 24 and the
        /// finish at 28, so a change to that struct must be repeated here.
        /// </summary>
        public GlMesh(GL gl, Mesh mesh)
        {
            (this.gl, Array, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            gl.BindVertexArray(Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
            // The vertex array remembers this binding, so it has to be made while Array is bound.
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
            uint stride = (uint)sizeof(Vertex);
            gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
            gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
            gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
            // The integer variant, because the shader declares finish as int and would not get its
            // value from a float attribute.
            gl.VertexAttribIPointer(3, 1, VertexAttribIType.Int, stride, (void*)28);
            for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
            {
                gl.EnableVertexAttribArray(attribute);
                // A divisor of 1 advances once per instance instead of once per vertex. The
                // instance attributes get their pointers only in Draw.
                gl.VertexAttribDivisor(attribute, attribute < FirstInstanceAttribute ? 0u : 1u);
            }
        }

        public uint Array { get; }

        public void Dispose()
        {
            gl.DeleteVertexArray(Array);
            gl.DeleteBuffer(vertices);
            gl.DeleteBuffer(indices);
        }
    }

    /// <summary>All that the shaders are told about one renderer.</summary>
    internal readonly record struct Instance(Vector4 Row0, Vector4 Row1, Vector4 Row2, Color Base, Color Paint)
    {
        /// <summary>
        /// Backdrop also compares the result by value to notice that a renderer has moved or
        /// changed colour.
        /// </summary>
        public static Instance Of(MeshRenderer renderer)
        {
            // The matrix keeps its translation in the fourth row; transposed, each of the first
            // three rows ends in its own part of it, and a dot product with (position, 1) gives
            // one world coordinate.
            var (rows, material) = (Matrix4x4.Transpose(renderer.Node.WorldMatrix), renderer.Material);
            // Dirt travels in the paint's alpha, replacing the alpha the paint colour had; -1
            // tells the shader to leave out the light.
            float dirt = material.Shading == Shading.Unlit ? -1 : material.GetFloat(Material.Dirt);
            var paint = material.GetColor(Material.PaintColor).WithAlpha(dirt);
            return new(rows.X, rows.Y, rows.Z, material.GetColor(Material.BaseColor), paint);
        }
    }
}
