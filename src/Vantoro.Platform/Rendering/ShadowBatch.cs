using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>
/// The shadow casters of one view, posed or placed and gathered into one pair of buffers, so that a lamp throws
/// the shadows of all of them that fall in the picture in a draw or two, and the lines about the thin ones in one
/// more, rather than a draw or two for each part of each caster. A software renderer spends about as long on
/// each draw as on a stump's hundred triangles.
/// </summary>
internal sealed unsafe class ShadowBatch : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint lines;
    private readonly List<uint> corners = [];
    private readonly List<uint> ends = [];
    private readonly List<Caster> casters = [];
    private (Vector3 Position, Vector3 Normal)[] pose = new (Vector3, Vector3)[1 << 14];
    private int posed;

    public ShadowBatch(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        (vertices, indices, lines) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)(2 * sizeof(Vector3)), null);
        // The normals, by which a figure's shadow fades out towards its edges.
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(
            1,
            3,
            VertexAttribPointerType.Float,
            false,
            (uint)(2 * sizeof(Vector3)),
            (void*)sizeof(Vector3)
        );
        gl.BindVertexArray(0);
    }

    public bool IsEmpty => casters.Count == 0;

    public void Clear()
    {
        corners.Clear();
        casters.Clear();
        posed = 0;
    }

    /// <param name="edges">For a thing whose shadow must keep its thin parts whole: the edges to outline it with.</param>
    public void Add(SkinnedMeshRenderer figure, Mesh mesh, MeshEdges? edges = null) =>
        figure.Skin.Deform(mesh.Vertices, Gather(mesh, figure.WorldBounds, edges));

    /// <summary>Adds a thing that keeps its shape, in its place in the world.</summary>
    public void Add(MeshRenderer thing, Mesh mesh, Matrix4x4 placement, MeshEdges? edges = null)
    {
        Span<(Vector3 Position, Vector3 Normal)> placed = Gather(mesh, thing.WorldBounds, edges);
        ReadOnlySpan<Vertex> own = mesh.Vertices;
        for (int i = 0; i < own.Length; i++)
            placed[i] = (Vector3.Transform(own[i].Position, placement), Vector3.Zero);
    }

    /// <summary>Sends the gathered casters to the device, and leaves them bound.</summary>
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

    /// <summary>Draws the shadows from one lamp of the casters whose shadows fall in view, in as few draws as can be.</summary>
    public void Draw(Vector3 lamp, in Frustum view, bool everywhere)
    {
        int start = 0;
        int end = 0;
        foreach (Caster caster in casters)
        {
            if (!everywhere && !view.Touches(ShadowFrom(lamp, caster.Bounds)))
                continue;
            if (caster.First != end)
            {
                DrawRange(start, end);
                start = caster.First;
            }
            end = caster.First + caster.Count;
        }
        DrawRange(start, end);
    }

    /// <summary>
    /// Draws, as lines, the outlines seen from a lamp of the thin casters whose shadows fall in view, which a
    /// rasteriser never breaks up, so that a shadow thinner than a pixel stays whole.
    /// </summary>
    public void DrawOutlines(Vector3 lamp, in Frustum view, bool everywhere)
    {
        ends.Clear();
        var seenFrom = new Vector4(lamp, 1);
        foreach (Caster caster in casters)
        {
            if (
                caster.Edges is not { } edges
                || !everywhere && !view.Touches(ShadowFrom(lamp, caster.Bounds))
            )
                continue;
            int from = ends.Count;
            edges.Outline(
                pose.AsSpan(caster.Base, caster.Mesh.Vertices.Length),
                caster.Mesh.Indices,
                seenFrom,
                ends
            );
            for (int i = from; i < ends.Count; i++)
                ends[i] += (uint)caster.Base;
        }
        if (ends.Count == 0)
            return;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, lines);
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            CollectionsMarshal.AsSpan(ends),
            BufferUsageARB.StreamDraw
        );
        gl.DrawElements(PrimitiveType.Lines, (uint)ends.Count, DrawElementsType.UnsignedInt, null);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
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
        gl.DeleteBuffers([vertices, indices, lines]);
    }

    /// <summary>Makes room for a mesh's vertices and takes its triangles, and answers where its vertices go.</summary>
    private Span<(Vector3 Position, Vector3 Normal)> Gather(Mesh mesh, Bounds bounds, MeshEdges? edges)
    {
        int count = mesh.Vertices.Length;
        if (pose.Length < posed + count)
            Array.Resize(ref pose, Math.Max(2 * pose.Length, posed + count));
        casters.Add(new Caster(corners.Count, mesh.Indices.Length, bounds, posed, mesh, edges));
        foreach (int corner in mesh.Indices)
            corners.Add((uint)(posed + corner));
        posed += count;
        return pose.AsSpan(posed - count, count);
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

    /// <summary>Where a caster's triangles and vertices lie in the batch.</summary>
    private readonly record struct Caster(
        int First,
        int Count,
        Bounds Bounds,
        int Base,
        Mesh Mesh,
        MeshEdges? Edges
    );
}
