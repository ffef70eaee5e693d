/*
 * Collects triangles in memory and sends them to the graphics card in one upload. Use opens a run
 * with a texture and an optional clip, Triangle and Quad append corners to it, and Flush draws the
 * runs in order and empties both lists. Use has to precede the first triangle after a flush,
 * because corners added before the first run belong to none and are not drawn.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorvid.Desktop;

/// <summary>Textured, tinted and blended triangles, drawn in the order given: particles, trails and the whole interface.</summary>
internal sealed unsafe class QuadBatch
{
    private readonly GL gl;
    private readonly DrawStats stats;
    private readonly GlProgram program;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<(GlTexture Texture, Rect? Clip, int First)> runs = [];

    public QuadBatch(GL gl, DrawStats stats)
    {
        (this.gl, this.stats, array, buffer) = (gl, stats, gl.GenVertexArray(), gl.GenBuffer());
        program = new GlProgram(gl, Shaders.QuadVertex, Shaders.QuadFragment);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets follow the field order of Corner: three floats of position fill bytes 0 to
        // 11, two of uv fill 12 to 19, and the packed colour starts at 20. Changing Corner means
        // changing these three lines.
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)12);
        // Normalised, so that a byte of 255 reaches the shader as 1.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), (void*)20);
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Sets the texture of what is added next, and the pixels it is confined to.</summary>
    public void Use(GlTexture texture, Rect? clip = null)
    {
        // The same texture and clip as the last run extend it, which saves a draw call. Going back
        // to an earlier texture still opens a new run, as blending depends on the order.
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
            runs.Add((texture, clip, corners.Count));
    }

    public void Triangle(Corner a, Corner b, Corner c)
    {
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
    }

    /// <summary>A parallelogram from a corner and two sides; the corner shows the lowest corner of <paramref name="uv"/>.</summary>
    public void Quad(Vector3 origin, Vector3 across, Vector3 along, Rect uv, Color color)
    {
        uint rgba = color.ToRgba8();
        var (first, opposite) = (new Corner(origin, uv.Min, rgba), new Corner(origin + across + along, uv.Max, rgba));
        Triangle(first, new Corner(origin + across, new Vector2(uv.Max.X, uv.Y), rgba), opposite);
        Triangle(first, opposite, new Corner(origin + along, new Vector2(uv.X, uv.Max.Y), rgba));
    }

    /// <summary>
    /// Leaves blending on, and culling and depth writes off, for whatever is drawn next.
    /// </summary>
    public void Flush(Matrix4x4 toClip)
    {
        program.Use().Set("toClip", toClip);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            // A run ends where the next begins. With runs starting at 0 and 6 and 15 corners in
            // all, the counts are 6 and 9.
            int count = (i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first;
            if (clip is { } pixels)
            {
                gl.Enable(EnableCap.ScissorTest);
                // Scissor pixels count from the bottom left of the target, so clips have to be
                // given that way up.
                gl.Scissor((int)pixels.X, (int)pixels.Y, (uint)MathF.Ceiling(pixels.Width), (uint)MathF.Ceiling(pixels.Height));
            }
            texture.Bind();
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            gl.Disable(EnableCap.ScissorTest);
            stats.Count(count / 3);
        }
        corners.Clear();
        runs.Clear();
    }

    public readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Rgba);
}
