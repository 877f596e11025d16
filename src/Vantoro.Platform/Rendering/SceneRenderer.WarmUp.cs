using Texture = Vantoro.Engine.Texture;

namespace Vantoro.Platform;

// Other threads model the figures and paint the textures, while this one compiles shaders and uploads.
internal sealed partial class SceneRenderer
{
    private static readonly string[] TextureNames =
    [
        MaterialProperty.MainTex,
        MaterialProperty.MaskTex,
        MaterialProperty.DecalTex,
    ];

    private void WarmUp(World world)
    {
        camera.WarmUp = false;
        MeshRenderer[] renderers =
        [
            .. world.Roots.SelectMany(root => root.GetInTree<MeshRenderer>()).DistinctBy(LookOf),
        ];
        foreach (MeshRenderer figure in renderers.Where(renderer => renderer.FarMesh is not null))
        {
            figure.Mesh.BuildAhead();
            figure.FarMesh!.BuildAhead();
        }
        Texture[] textures =
        [
            .. renderers
                .SelectMany(renderer => TextureNames.Select(renderer.Material.GetTexture))
                .OfType<Texture>(),
        ];
        Array.ForEach(textures, resources.PaintAhead);

        foreach (MeshRenderer renderer in renderers)
        {
            renderer.PrepareFor(camera);
            Prepare(renderer, renderer.Mesh);
            if (renderer.FarMesh is not null)
                Prepare(renderer, renderer.FarMesh);
            if (renderer.CastsShadow)
                DrawShadows(renderer);
        }
        foreach (Texture texture in textures)
            resources.Of(texture);
    }

    private static object LookOf(MeshRenderer renderer) =>
        (
            renderer.GetType(),
            renderer.Mesh,
            FeaturesOf(renderer.Material),
            renderer.Material.Transparency,
            renderer.Material.Texture,
            renderer.Material.GetTexture(MaterialProperty.MaskTex),
            DecalOf(renderer.Material)
        );

    private void Prepare(MeshRenderer renderer, Mesh mesh)
    {
        Pose(renderer, mesh);
        DrawSurface(renderer, mesh);
    }
}
