using Silk.NET.OpenGL;

namespace Vantoro.Platform;

internal sealed partial class SceneRenderer
{
    /// <summary>The most lamps that throw shadows, each of which keeps one bit of the stencil.</summary>
    private const int MostLamps = ShaderProgram.MostLamps;

    /// <summary>How far off a light that has a direction but no place is taken to stand, in metres.</summary>
    private const float FarAway = 5000;

    private readonly List<MeshRenderer> shadowCasters = [];
    private readonly List<MeshRenderer> castingAlone = [];
    private readonly List<(Vector3 Place, float Strength)> lights = [];
    private ShadowBatch? figures;

    /// <summary>
    /// Flattens the casters on to the ground once from each floodlight, or else from the key and the fill. Each
    /// shadow is faint and fades with the height of what throws it, so that together they darken the feet most.
    /// The figures, posed, go to the device together, and a lamp throws all their shadows at once; a thing whose
    /// thin parts must stay whole has its lines drawn as well, so it is drawn alone.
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
            lights.Add((lighting.Lamps[lamp], Strength: 0.26f));

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(false);
        // The stencil lets each light darken a pixel once, however many triangles cover it.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        figures ??= new ShadowBatch(gl);
        figures.Clear();
        foreach (MeshRenderer caster in casters)
        {
            if (caster is SkinnedMeshRenderer figure && !caster.Material.KeepsThinParts)
                figures.Add(figure, figure.FarMesh ?? figure.Mesh);
            else
                castingAlone.Add(caster);
        }
        if (!figures.IsEmpty)
            CastFromFigures(figures, everywhere);
        foreach (MeshRenderer caster in castingAlone)
            CastAlone(caster, everywhere);
        castingAlone.Clear();

        gl.StencilMask(0xFF);
        gl.Disable(EnableCap.StencilTest);
    }

    private void CastFromFigures(ShadowBatch batch, bool everywhere)
    {
        ShaderProgram program = Use(ShaderFeatures.Shadow);
        batch.Bind();
        SetPlacement(program, Matrix4x4.Identity);
        for (int light = 0; light < lights.Count; light++)
        {
            (Vector3 place, float strength) = lights[light];
            Aim(light);
            program.Set("shadow", new Vector4(place, strength));
            batch.Draw(place, frustum, everywhere);
        }
    }

    private void CastAlone(MeshRenderer renderer, bool everywhere)
    {
        ShaderProgram program = Use(ShaderFeatures.Shadow, renderer);
        Mesh outline = renderer.FarMesh ?? renderer.Mesh;
        Pose(renderer, outline);
        GpuMesh mesh = Place(renderer, outline, program);
        for (int light = 0; light < lights.Count; light++)
        {
            (Vector3 place, float strength) = lights[light];
            if (!everywhere && !frustum.Touches(ShadowBatch.ShadowFrom(place, renderer.WorldBounds)))
                continue;
            Aim(light);
            program.Set("shadow", new Vector4(place, strength));
            Submit(renderer, mesh, program);
            // A stump's shadow is thinner than a pixel across the pitch: its lines cover about half of theirs.
            if (!renderer.Material.KeepsThinParts)
                continue;
            program.Set("shadow", new Vector4(place, strength * LineShare));
            Outline(renderer, outline, mesh, program, new Vector4(place, 1));
        }
    }

    public void Dispose() => figures?.Dispose();

    /// <summary>Lets the light darken only the pixels that it has not darkened yet.</summary>
    private void Aim(int light)
    {
        uint bit = 1u << light;
        gl.StencilMask(bit);
        gl.StencilFunc(StencilFunction.Notequal, (int)bit, bit);
    }
}
