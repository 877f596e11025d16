namespace Vantoro.Art;

/// <summary>One part of a cricketer, made twice over: in full, and coarsely for distance and shadows.</summary>
public sealed class FigureMesh
{
    internal FigureMesh(Action<MeshBuilder, Detail> build)
    {
        Near = new Mesh(mesh => build(mesh, Detail.Near));
        Far = new Mesh(mesh => build(mesh, Detail.Far));
    }

    public Mesh Near { get; }
    public Mesh Far { get; }

    public MeshRenderer Rigid(Material material) => new(Near, material) { FarMesh = Far, CastsShadow = true };

    public MeshRenderer Skinned(Material material, Skin skin) =>
        new SkinnedMeshRenderer(Near, material, skin) { FarMesh = Far, CastsShadow = true };
}
