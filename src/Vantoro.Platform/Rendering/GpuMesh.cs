/*
 * Keeps a mesh's vertices and indices in device buffers and draws them, either as they are or in a
 * pose supplied by the caller. Refresh comes first and uploads only when the mesh's version has
 * changed; then one of the Bind methods, then Draw or DrawLines. One vertex array, layout,
 * remembers the index buffer and where each attribute is read from, so a method that changes
 * either must restore it or record it in isPosed.
 */
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>A mesh's buffers on the device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// These are the places of the first two fields in ReadFromRestPose, so a posed mesh overrides
    /// exactly those.
    /// </summary>
    private const uint Position = 0;
    private const uint Normal = 1;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint posedVertices;
    private readonly uint lines;
    private int version = -1;
    private MeshEdges? edges;
    private uint indexCount;
    private bool isPosed;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        (vertices, indices, posedVertices, lines) = (
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, which is why Refresh can fill the index buffer
        // after binding only the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        ReadFromRestPose();
    }

    /// <summary>The count of scene changes when it was last drawn.</summary>
    public int LastScene { get; set; }

    public void Refresh(Mesh mesh)
    {
        if (version == mesh.Version)
            return;
        version = mesh.Version;
        // Edges worked out from the old version no longer hold; EdgesOf makes them afresh.
        edges = null;
        indexCount = (uint)mesh.Indices.Length;
        // Version 0 is taken as a mesh that will stay as it is; any other tells the driver to
        // expect more uploads.
        BufferUsageARB usage = version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    public void Bind()
    {
        gl.BindVertexArray(layout);
        if (isPosed)
            ReadFromRestPose();
    }

    /// <summary>Binds the mesh with other positions and normals than its own.</summary>
    public void Bind(ReadOnlySpan<(Vector3 Position, Vector3 Normal)> pose)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, posedVertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, pose, BufferUsageARB.StreamDraw);
        // Each entry is six floats, so the stride is 24 bytes and the normal starts after three
        // floats. The other attributes still come from the mesh's own vertices, so the pose needs
        // an entry for each vertex, in the same order.
        Point(Position, size: 3, offset: 0, 2 * sizeof(Vector3));
        Point(Normal, size: 3, offset: 3, 2 * sizeof(Vector3));
        isPosed = true;
    }

    public void Draw(int copies = 1) =>
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)copies
        );

    /// <summary>The edges of the mesh as it was last refreshed, worked out when first asked for.</summary>
    public MeshEdges EdgesOf(Mesh mesh) => edges ??= new MeshEdges(mesh);

    /// <summary>Draws lines between pairs of the bound vertices, and leaves the triangles bound again.</summary>
    public void DrawLines(ReadOnlySpan<uint> ends, int copies = 1)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, lines);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, ends, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Lines,
            (uint)ends.Length,
            DrawElementsType.UnsignedInt,
            null,
            (uint)copies
        );
        // Without this the vertex array would keep the line ends, and the next Draw would read
        // them as triangles.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices, posedVertices, lines]);
    }

    private void ReadFromRestPose()
    {
        // The fields of a vertex in their order: position, normal, uv, colour, mask.
        ReadOnlySpan<int> sizes = [3, 3, 2, 4, 3];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The offsets run 0, 3, 6, 8 and 12, counted in floats; the step adds the current field's
        // size before moving on to the next.
        for (int field = 0, offset = 0; field < sizes.Length; offset += sizes[field++])
            Point((uint)field, sizes[field], offset, sizeof(Vertex));
        isPosed = false;
    }

    /// <summary>
    /// The offset is in floats and the stride in bytes. The pointer is tied to the array buffer
    /// bound at the time, so that one must be bound first.
    /// </summary>
    private void Point(uint attribute, int size, int offset, int stride)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(
            attribute,
            size,
            VertexAttribPointerType.Float,
            false,
            (uint)stride,
            offset * sizeof(float)
        );
    }
}
