using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>
/// The figures of one view, posed and gathered into one pair of buffers, so that a lamp throws the shadows of all
/// of them that fall in the picture in a draw or two rather than one draw for each part of each figure.
/// </summary>
internal sealed unsafe class ShadowBatch : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly List<uint> corners = [];
    private readonly List<(int First, int Count, Bounds Bounds)> figures = [];
    private (Vector3 Position, Vector3 Normal)[] pose = new (Vector3, Vector3)[1 << 14];
    private int posed;

    public ShadowBatch(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        (vertices, indices) = (gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)(2 * sizeof(Vector3)), null);
        gl.BindVertexArray(0);
    }

    public bool IsEmpty => figures.Count == 0;

    public void Clear()
    {
        corners.Clear();
        figures.Clear();
        posed = 0;
    }

    public void Add(SkinnedMeshRenderer figure, Mesh mesh)
    {
        int count = mesh.Vertices.Length;
        if (pose.Length < posed + count)
            Array.Resize(ref pose, Math.Max(2 * pose.Length, posed + count));
        figure.Skin.Deform(mesh.Vertices, pose.AsSpan(posed, count));
        figures.Add((corners.Count, mesh.Indices.Length, figure.WorldBounds));
        foreach (int corner in mesh.Indices)
            corners.Add((uint)(posed + corner));
        posed += count;
    }

    /// <summary>Sends the gathered figures to the device, and leaves them bound.</summary>
    public void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, pose.AsSpan(0, posed), BufferUsageARB.StreamDraw);
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
    }

    /// <summary>Draws the shadows from one lamp of the figures whose shadows fall in view, in as few draws as can be.</summary>
    public void Draw(Vector3 lamp, in Frustum view, bool everywhere)
    {
        int start = 0;
        int end = 0;
        foreach ((int first, int count, Bounds bounds) in figures)
        {
            if (!everywhere && !view.Touches(ShadowFrom(lamp, bounds)))
                continue;
            if (first != end)
            {
                DrawRange(start, end);
                start = first;
            }
            end = first + count;
        }
        DrawRange(start, end);
    }

    /// <summary>The ground that a lamp's shadow of something in these bounds can cover.</summary>
    public static Bounds ShadowFrom(Vector3 lamp, Bounds body)
    {
        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        var lampAt = new Vector2(lamp.X, lamp.Z);
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            Vector3 point = body.Centre + body.Extents * side;
            // As the shadow's shader does it: along the ray from the lamp to the ground.
            float height = Math.Clamp(point.Y, 0, lamp.Y * 0.9f);
            Vector2 ground = lampAt + (new Vector2(point.X, point.Z) - lampAt) * lamp.Y / (lamp.Y - height);
            (least, most) = (Vector2.Min(least, ground), Vector2.Max(most, ground));
        }
        return Bounds.Between(new Vector3(least.X, 0, least.Y), new Vector3(most.X, 0, most.Y));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void DrawRange(int start, int end)
    {
        if (end > start)
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(end - start),
                DrawElementsType.UnsignedInt,
                (void*)(start * sizeof(uint))
            );
    }
}
