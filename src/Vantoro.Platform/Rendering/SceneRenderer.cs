using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantoro.Platform;

/// <summary>Draws what one camera sees: solid things, marks on the ground, shadows, then what is see-through.</summary>
internal sealed partial class SceneRenderer(GL gl, GpuResources resources) : IDisposable
{
    /// <summary>Things smaller than this share of the view's height are drawn with their coarse mesh.</summary>
    private const float FarShare = 0.2f;
    private const float ShadowReach = 4;

    /// <summary>The stencil bit of what has been filled so far; the lamps' shadows keep the ones below it.</summary>
    private const int OutlineBit = 1 << MostLamps;

    /// <summary>How strongly the lines about a thin thing are drawn: about how much of a pixel such a line covers.</summary>
    private const float LineShare = 0.5f;

    private readonly List<Item> items = [];
    private readonly List<uint> lines = [];
    private readonly List<Item> outlined = [];
    private readonly SkinningCrew skinning = new();

    /// <summary>The pose of the figure being drawn.</summary>
    private (Vector3 Position, Vector3 Normal)[] pose = [];
    private (Vector3 Position, Vector3 Normal)[] warmUpPose = [];
    private Camera camera = null!;
    private Frustum frustum;
    private int view;
    private float now;

    public void Draw(World world, Camera through)
    {
        (camera, now) = (through, world.Time.RealNow);
        view++;
        if (camera.WarmUp)
        {
            WarmUp(world);
            // The pixels, meshes and shapes that the warm-up made its copies from are collected before the view is
            // drawn, rather than after, when they would sit beside all that drawing the whole view takes.
            ProcessMemory.CollectAll();
        }
        Clear();
        Collect(world.All<MeshRenderer>());
        Bend();

        int next = 0;
        for (; next < items.Count && items[next].IsUnderShadows; next++)
            DrawIfInView(items[next]);
        // Once every solid thing is drawn, so that the lines blend with what lies behind them.
        foreach (Item item in outlined)
            OutlineSolid(item);
        outlined.Clear();
        // A software renderer's threads fill in the solid things while the rest of the frame is still sent.
        gl.Flush();
        DrawShadows(shadowCasters);
        for (; next < items.Count; next++)
            DrawIfInView(items[next]);

        items.Clear();
        shadowCasters.Clear();
        gl.BindVertexArray(0);
        camera = null!;
    }

    private void Clear()
    {
        Color color = camera.Background;
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.ClearStencil(0);
        gl.Clear(
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
        );
    }

    private void Collect(List<MeshRenderer> renderers)
    {
        frustum = new Frustum(camera.ViewProjection);
        Vector3 eye = camera.Node.WorldPosition;
        for (int i = 0; i < renderers.Count; i++)
        {
            MeshRenderer renderer = renderers[i];
            if ((camera.CullingMask >> renderer.Node.Layer & 1) == 0)
                continue;
            renderer.PrepareFor(camera);
            Bounds bounds = renderer.WorldBounds;
            if (renderer.CastsShadow && camera.Lighting.CastsShadows && frustum.Touches(ShadowBounds(bounds)))
                shadowCasters.Add(renderer);
            if (!frustum.Touches(bounds))
                continue;

            float distance = Vector3.Distance(eye, bounds.Centre);
            // A skinned mesh's bounds hold every pose, so its own size is the better guide.
            Mesh mesh =
                renderer.FarMesh is { } coarse
                && SizeOf(renderer, coarse) < FarShare * camera.HeightAt(distance)
                    ? coarse
                    : renderer.Mesh;
            items.Add(new Item(renderer, mesh, distance, i));
        }
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        static Bounds ShadowBounds(Bounds body) =>
            new(body.Centre with { Y = 0 }, new Vector3(ShadowReach, 0, ShadowReach));

        // Never less than a person, so that a figure's helmet and bat keep their detail as long as the figure does.
        static float SizeOf(MeshRenderer renderer, Mesh mesh) =>
            MathF.Max(1.8f, 2 * mesh.Bounds.Transformed(renderer.Node.WorldMatrix).Extents.Y);
    }

    /// <summary>
    /// Skins the meshes that have bones, all at once on several threads. Here it costs less than in a software
    /// renderer's vertex shader.
    /// </summary>
    private void Bend()
    {
        skinning.Clear();
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer is SkinnedMeshRenderer figure)
                items[i] = items[i] with { Posed = skinning.Add(figure, items[i].Mesh) };
        }
        skinning.Bend();
    }

    /// <summary>A figure's bounds hold every pose; most of its present one may still be out of the picture.</summary>
    private void DrawIfInView(Item item)
    {
        if (item.Posed >= 0)
        {
            pose = skinning.PoseOf(item.Posed);
            if (!frustum.Touches(skinning.BoundsOf(item.Posed)))
                return;
        }
        DrawSurface(item);
    }

    /// <summary>Skins a mesh that has bones, for a warm-up.</summary>
    private Bounds? Pose(MeshRenderer renderer, Mesh mesh)
    {
        if (renderer is not SkinnedMeshRenderer skinned)
            return null;
        // An array of its own, so that a warm-up never writes into a pose that the skinning crew holds.
        if (warmUpPose.Length < mesh.Vertices.Length)
            warmUpPose = new (Vector3, Vector3)[mesh.Vertices.Length];
        pose = warmUpPose;
        return skinned.Skin.Deform(mesh.Vertices, pose);
    }

    private void DrawSurface(Item item) => DrawSurface(item.Renderer, item.Mesh, item);

    private void DrawSurface(MeshRenderer renderer, Mesh mesh, Item? item = null)
    {
        Material material = renderer.Material;
        bool solid = IsSolid(material);
        SetUp(material, blend: !solid);
        gl.DepthMask(solid);

        ShaderProgram program = Use(FeaturesOf(material), renderer);
        SetMaterial(program, material);
        GpuMesh buffers = Place(renderer, mesh, program);
        if (!material.KeepsThinParts)
        {
            Submit(renderer, buffers, program);
            return;
        }

        // The stencil marks what the fill covers, and keeps the lines round it off those pixels.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.StencilMask((uint)OutlineBit);
        gl.StencilFunc(StencilFunction.Always, OutlineBit, (uint)OutlineBit);
        Submit(renderer, buffers, program);
        gl.StencilMask(0xFF);
        gl.StencilFunc(StencilFunction.Notequal, OutlineBit, (uint)OutlineBit);
        if (solid)
            outlined.Add(item ?? new Item(renderer, mesh, 0, 0));
        else
        {
            SetColor(program, material, opacity: LineShare);
            // The lines are as strong as a faded fill already.
            if (material.ThinWidth > 0)
                program.Set("thin", new Vector2(material.ThinWidth, 1));
            Outline(renderer, mesh, buffers, program, Eye());
        }
        gl.Disable(EnableCap.StencilTest);
    }

    private void OutlineSolid(Item item)
    {
        (MeshRenderer renderer, Mesh mesh) = (item.Renderer, item.Mesh);
        Material material = renderer.Material;
        SetUp(material, blend: true);
        gl.DepthMask(false);
        gl.BlendColor(0, 0, 0, LineShare);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Notequal, OutlineBit, (uint)OutlineBit);

        ShaderProgram program = Use(FeaturesOf(material), renderer);
        SetMaterial(program, material);
        if (item.Posed >= 0)
            pose = skinning.PoseOf(item.Posed);
        else
            Pose(renderer, mesh);
        Outline(renderer, mesh, Place(renderer, mesh, program), program, Eye());
        gl.Disable(EnableCap.StencilTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetUp(Material material, bool blend)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, material.DepthTest);
        Switch(EnableCap.CullFace, !material.DoubleSided && !material.Billboard);
    }

    /// <summary>
    /// Draws the outline of what was just filled, as seen from the eye or from the lamp that flattens it, as lines,
    /// which a rasteriser never breaks up, so that a part thinner than a pixel stays whole at one sample a pixel.
    /// The stencil keeps them off the pixels the fill has covered, where every edge inside the outline would fall.
    /// </summary>
    private void Outline(
        MeshRenderer renderer,
        Mesh mesh,
        GpuMesh buffers,
        ShaderProgram program,
        Vector4 seenFrom
    )
    {
        lines.Clear();
        MeshEdges edges = buffers.EdgesOf(mesh);
        if (renderer is SkinnedMeshRenderer)
            edges.Outline(pose.AsSpan(0, mesh.Vertices.Length), mesh.Indices, seenFrom, lines);
        else if (
            renderer is not InstancedRenderer
            && !renderer.Material.Billboard
            && Matrix4x4.Invert(renderer.PlacementFor(camera), out Matrix4x4 toMesh)
        )
            edges.Outline(mesh.Vertices, mesh.Indices, Vector4.Transform(seenFrom, toMesh), lines);
        else
            edges.All(lines);

        ReadOnlySpan<uint> ends = CollectionsMarshal.AsSpan(lines);
        if (renderer is not InstancedRenderer { Placements: var placements })
        {
            buffers.DrawLines(ends);
            return;
        }
        for (int first = 0; first < placements.Length; first += ShaderProgram.MaxInstances)
        {
            int count = Math.Min(ShaderProgram.MaxInstances, placements.Length - first);
            program.Set("placements", placements.AsSpan(first, count));
            buffers.DrawLines(ends, count);
        }
    }

    /// <summary>Where the camera sees from, or for a flat view the way back along which it looks.</summary>
    private Vector4 Eye() =>
        camera.OrthographicSize > 0
            ? new Vector4(-camera.Node.Forward, 0)
            : new Vector4(camera.Node.WorldPosition, 1);

    /// <summary>Binds a mesh in its place, or in the pose just worked out for it.</summary>
    private GpuMesh Place(MeshRenderer renderer, Mesh mesh, ShaderProgram program)
    {
        GpuMesh buffers = resources.Of(mesh);
        Matrix4x4 placement = Matrix4x4.Identity;
        if (renderer is SkinnedMeshRenderer)
            buffers.Bind(pose.AsSpan(0, mesh.Vertices.Length));
        else
        {
            placement = renderer.PlacementFor(camera);
            buffers.Bind();
        }
        SetPlacement(program, placement);
        return buffers;
    }

    private void SetPlacement(ShaderProgram program, Matrix4x4 placement)
    {
        program.Set("placements", placement);
        // A texture is drawn upside down, which mirrors the winding just as a negative scale does.
        bool mirrored = placement.GetDeterminant() < 0 != camera.Target is not null;
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private static void Submit(MeshRenderer renderer, GpuMesh mesh, ShaderProgram program)
    {
        if (renderer is not InstancedRenderer { Placements: var placements })
        {
            mesh.Draw();
            return;
        }
        for (int first = 0; first < placements.Length; first += ShaderProgram.MaxInstances)
        {
            int count = Math.Min(ShaderProgram.MaxInstances, placements.Length - first);
            program.Set("placements", placements.AsSpan(first, count));
            mesh.Draw(count);
        }
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private static bool IsSolid(Material material) =>
        material.Transparency is Transparency.Opaque or Transparency.Cutout;

    /// <param name="Posed">Where the skinning keeps the pose of a mesh that has bones.</param>
    private readonly record struct Item(
        MeshRenderer Renderer,
        Mesh Mesh,
        float Distance,
        int Index,
        int Posed = -1
    )
    {
        /// <summary>Solid things go from near to far, to save painting over; see-through ones from far to near.</summary>
        public (bool, int, float, int) Rank { get; } =
            IsSolid(Renderer.Material)
                ? (false, Renderer.Material.Order, Distance, Index)
                : (true, Renderer.Material.Order, -Distance, Index);

        public bool IsUnderShadows => IsSolid(Renderer.Material) || Renderer.Material.Order < 0;
    }
}
