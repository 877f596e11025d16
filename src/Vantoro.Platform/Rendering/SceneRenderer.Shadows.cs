using Silk.NET.OpenGL;

namespace Vantoro.Platform;

internal sealed partial class SceneRenderer
{
    /// <summary>The most lamps that throw shadows, each of which keeps one bit of the stencil.</summary>
    private const int MostLamps = ShaderProgram.MostLamps;

    /// <summary>How far off a light that has a direction but no place is taken to stand, in metres.</summary>
    private const float FarAway = 5000;

    private readonly List<MeshRenderer> shadowCasters = [];
    private readonly List<(Vector3 Place, float Strength)> lights = [];
    private ShadowBatch? batch;

    /// <summary>
    /// Flattens the casters on to the ground once from each floodlight, or else from the key and the fill. Each
    /// shadow is faint and fades with the height of what throws it and towards its edges, so that together they
    /// darken the feet most.
    /// The casters, posed or placed, go to the device together, the figures first, and a lamp throws all their
    /// shadows at once, then the lines about those whose thin parts must stay whole.
    /// </summary>
    /// <param name="everywhere">Whether to draw every shadow wherever it falls, as a warm-up does.</param>
    private void DrawShadows(List<MeshRenderer> casters, bool everywhere = false)
    {
        if (casters.Count == 0)
            return;
        Lighting lighting = camera.Lighting;
        lights.Clear();
        if (lighting.Lamps.Count == 0)
        {
            lights.Add((lighting.KeyDirection.Normalized() * FarAway, Strength: 0.3f));
            lights.Add((lighting.FillDirection.Normalized() * FarAway, Strength: 0.17f));
        }
        for (int lamp = 0; lamp < Math.Min(lighting.Lamps.Count, MostLamps); lamp++)
            lights.Add((lighting.Lamps[lamp], Strength: 0.38f));

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(false);
        // The stencil lets each light darken a pixel once, however many triangles cover it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        batch ??= new ShadowBatch(gl);
        batch.Clear();
        // The figures first: where two shadows from one lamp overlap, the first to darken a pixel sets its shade.
        foreach (MeshRenderer caster in casters)
        {
            if (caster is SkinnedMeshRenderer figure && !caster.Material.KeepsThinParts)
                batch.Add(figure, figure.FarMesh ?? figure.Mesh);
        }
        foreach (MeshRenderer caster in casters)
        {
            if (caster is not SkinnedMeshRenderer || caster.Material.KeepsThinParts)
                Gather(caster);
        }
        if (!batch.IsEmpty)
            CastFromBatch(batch, everywhere);

        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.StencilTest);
    }

    private void CastFromBatch(ShadowBatch casting, bool everywhere)
    {
        ShaderProgram program = Use(ShaderFeatures.Shadow);
        casting.Bind();
        SetPlacement(program, Matrix4x4.Identity);
        for (int light = 0; light < lights.Count; light++)
        {
            (Vector3 place, float strength) = lights[light];
            Aim(light);
            program.Set("shadow", new Vector4(place, strength));
            program.Set("softness", 1f);
            casting.Draw(place, frustum, everywhere);
            // A stump's shadow is thinner than a pixel across the pitch: its lines cover about half of theirs, and
            // are drawn along the very outline that a soft shadow fades out at.
            program.Set("shadow", new Vector4(place, strength * LineShare));
            program.Set("softness", 0f);
            casting.DrawOutlines(place, frustum, everywhere);
        }
    }

    private void Gather(MeshRenderer caster)
    {
        Mesh outline = caster.FarMesh ?? caster.Mesh;
        MeshEdges? edges = caster.Material.KeepsThinParts ? resources.Of(outline).EdgesOf(outline) : null;
        if (caster is SkinnedMeshRenderer figure)
            batch!.Add(figure, outline, edges);
        else if (caster is InstancedRenderer { Placements: var placements })
        {
            foreach (Matrix4x4 placement in placements)
                batch!.Add(caster, outline, placement, edges);
        }
        else
            batch!.Add(caster, outline, caster.PlacementFor(camera), edges);
    }

    public void Dispose()
    {
        batch?.Dispose();
        skinning.Dispose();
    }

    /// <summary>Lets the light darken only the pixels that it has not darkened yet.</summary>
    private void Aim(int light)
    {
        uint bit = 1u << light;
        gl.StencilMask(bit);
        gl.StencilFunc(StencilFunction.Notequal, (int)bit, bit);
    }
}
