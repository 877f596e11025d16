namespace Vantoro.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;

    /// <summary>A coarser mesh for cast shadows, and for when the thing is small on the screen.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Throws floodlight shadows on the ground.</summary>
    public bool CastsShadow { get; set; }

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>From the mesh to the world, as seen by this camera.</summary>
    public virtual Matrix4x4 PlacementFor(Camera camera) => Node.WorldMatrix;

    /// <summary>Called before a camera reads the mesh or its bounds.</summary>
    public virtual void PrepareFor(Camera camera) { }

    protected override void OnEnabled() => World.Instance.All<MeshRenderer>().Add(this);

    protected override void OnDisabled() => World.Instance.All<MeshRenderer>().Remove(this);
}
