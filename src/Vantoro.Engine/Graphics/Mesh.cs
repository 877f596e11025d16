namespace Vantoro.Engine;

/// <summary>Triangles that are built when something first draws or reads them, so never in a headless game.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lock building = new();
    private MeshBuilder? builder;
    private Bounds bounds;
    private volatile int builtVersion = -1;

    /// <summary>A square of one metre in the xy plane, centred, seen the right way round when looking along +z.</summary>
    public static Mesh Square { get; } =
        new(mesh =>
            mesh.Quad(new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, -0.5f, 0))
        );

    /// <summary>A square of one metre lying face up, centred, with the top of its picture towards +z.</summary>
    public static Mesh GroundSquare { get; } =
        new(mesh =>
            mesh.Quad(new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, -0.5f))
        );

    public int Version { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => Built().Vertices;

    public ReadOnlySpan<int> Indices => Built().Indices;

    public Bounds Bounds
    {
        get
        {
            Built();
            return bounds;
        }
    }

    /// <summary>Has the mesh built afresh, in the same memory, when it is next needed: for trails and particles.</summary>
    public void Invalidate() => Version++;

    /// <summary>Starts building on another thread. Only for a mesh whose builder reads nothing of the scene.</summary>
    public void BuildAhead()
    {
        if (builtVersion != Version)
            Task.Run(Built);
    }

    private MeshBuilder Built()
    {
        if (builtVersion == Version)
            return builder!;
        lock (building)
        {
            builder ??= new MeshBuilder();
            if (builtVersion != Version)
            {
                builder.Clear();
                build(builder);
                bounds = builder.Measure();
                builtVersion = Version;
            }
            return builder;
        }
    }
}
