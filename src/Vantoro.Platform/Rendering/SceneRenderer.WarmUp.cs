using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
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

    /// <summary>What each camera has drawn in its warm-ups, which a later warm-up need not draw again.</summary>
    private readonly ConditionalWeakTable<Camera, HashSet<object>> warmed = [];

    public bool HasWarmedUp(Camera camera) => warmed.TryGetValue(camera, out _);

    private void WarmUp(World world)
    {
        camera.WarmUp = false;
        HashSet<object> drawn = warmed.GetOrCreateValue(camera);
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

        // What a warm-up draws is cleared unseen. Kept to one pixel, a software renderer still makes its shaders and
        // copies, but no longer lists and fills in every triangle of the scene beside those of the first whole view.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 1, 1);
        foreach (MeshRenderer renderer in renderers.Where(renderer => drawn.Add(ReadinessOf(renderer))))
        {
            renderer.PrepareFor(camera);
            Prepare(renderer, renderer.Mesh);
            if (renderer.FarMesh is not null)
                Prepare(renderer, renderer.FarMesh);
            if (renderer.CastsShadow)
                shadowCasters.Add(renderer);
        }
        DrawShadows(shadowCasters, everywhere: true);
        shadowCasters.Clear();
        gl.Disable(EnableCap.ScissorTest);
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

    /// <summary>A look drawn once has its shaders and copies ready, until its mesh or a texture changes.</summary>
    private static object ReadinessOf(MeshRenderer renderer) =>
        (
            LookOf(renderer),
            renderer.Mesh.Version,
            renderer.FarMesh?.Version,
            renderer.Material.Texture?.Version,
            renderer.Material.GetTexture(MaterialProperty.MaskTex)?.Version,
            DecalOf(renderer.Material)?.Version
        );

    private void Prepare(MeshRenderer renderer, Mesh mesh)
    {
        Pose(renderer, mesh);
        DrawSurface(renderer, mesh);
    }
}
