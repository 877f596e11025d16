namespace Vantoro.Engine;

/// <summary>Flat shapes in world space, laid out afresh for each camera that draws them and never otherwise.</summary>
public abstract class CameraFacingRenderer : MeshRenderer
{
    private Camera? viewer;

    /// <param name="mostShapes">Room is made for these at once, so that the mesh never grows in play.</param>
    /// <param name="corners">Of each shape.</param>
    protected CameraFacingRenderer(
        Texture texture,
        Transparency transparency,
        int order,
        int mostShapes,
        int corners = 4
    )
        : base(
            Mesh.Square,
            new Material(Shading.Unlit, transparency)
            {
                Texture = texture,
                DoubleSided = true,
                Order = order,
            }
        )
    {
        Mesh = new Mesh(mesh =>
        {
            mesh.Reserve(mostShapes, corners);
            if (viewer is not null)
                Build(mesh, viewer);

            // A driver compiles nothing for an empty mesh, which would defeat the warm-up.
            if (mesh.VertexCount == 0)
                mesh.Quad(default, default, default, default);
        });
    }

    public override Bounds WorldBounds => Mesh.Bounds;

    public override Matrix4x4 PlacementFor(Camera camera) => Matrix4x4.Identity;

    public override void PrepareFor(Camera camera)
    {
        viewer = camera;
        Mesh.Invalidate();
    }

    protected abstract void Build(MeshBuilder mesh, Camera camera);
}
