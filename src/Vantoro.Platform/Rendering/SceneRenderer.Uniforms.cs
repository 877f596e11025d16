/*
 * Picks the shader program that suits a material and sends it the values and textures it draws
 * with. Drawing code passes a material's features to Use, then gives the program that comes back
 * to SetMaterial. What depends only on the camera is sent once for each program in a view, and
 * what depends on the material at each call. All of it reads the camera, view number and time that
 * Draw stores first, so it works only while a view is being drawn.
 */
using Silk.NET.OpenGL;
using Texture = Vantoro.Engine.Texture;

namespace Vantoro.Platform;

internal sealed partial class SceneRenderer
{
    /// <summary>
    /// The warm-up also tells looks apart by these flags, so a condition added here gets its own
    /// shader made ready before the first whole view.
    /// </summary>
    private static ShaderFeatures FeaturesOf(Material material) =>
        When(material.Shading == Shading.Lit, ShaderFeatures.Lit)
        | When(material.Shading == Shading.Metal, ShaderFeatures.Metal)
        | When(material.Texture is not null, ShaderFeatures.Textured)
        | When(material.GetTexture(MaterialProperty.MaskTex) is not null, ShaderFeatures.Masked)
        | When(DecalOf(material) is not null, ShaderFeatures.Decal)
        | When(material.Transparency == Transparency.Cutout, ShaderFeatures.Cutout)
        | When(material.GetTexture(MaterialProperty.Cube) is CubeMap, ShaderFeatures.Reflective)
        | When(material.Hazy, ShaderFeatures.Hazy)
        | When(material.Billboard, ShaderFeatures.Billboard)
        | When(material.ThinWidth > 0, ShaderFeatures.Thin)
        | When(material.Sheen, ShaderFeatures.Sheen);

    private static ShaderFeatures When(bool condition, ShaderFeatures feature) =>
        condition ? feature : ShaderFeatures.None;

    /// <summary>
    /// Numbers count from one, so anything below one, such as an unset zero, means no decal even
    /// where a decal texture is set.
    /// </summary>
    private static Texture? DecalOf(Material material) =>
        material.GetFloat(MaterialProperty.Number) >= 1
            ? material.GetTexture(MaterialProperty.DecalTex)
            : null;

    private ShaderProgram Use(ShaderFeatures features, MeshRenderer? renderer = null)
    {
        ShaderProgram program = resources.Of(
            features | When(renderer is InstancedRenderer, ShaderFeatures.Instanced)
        );
        program.Use();
        // Draw raises the view number for each camera, so a program last used in an earlier view
        // still holds that view's values. A change to the camera or its lighting after this point
        // misses programs already stamped.
        if (program.View != view)
            SetView(program);
        program.View = view;
        return program;
    }

    private void SetView(ShaderProgram program)
    {
        Node eye = camera.Node;
        // A view drawn to a texture is turned upside down, which also reverses the winding;
        // SetPlacement swaps the front face to match.
        Matrix4x4 flip = Matrix4x4.CreateScale(1, camera.Target is null ? 1 : -1, 1);
        program.Set("viewProjection", camera.ViewProjection * flip);
        program.Set("eye", eye.WorldPosition);
        program.Set("eyeRight", eye.Right);
        program.Set("eyeUp", eye.Up);

        Lighting light = camera.Lighting;
        Quaternion turn = light.FollowsCamera ? eye.WorldRotation : Quaternion.Identity;
        program.Set("keyDirection", turn.Rotate(light.KeyDirection.Normalized()));
        program.Set("fillDirection", turn.Rotate(light.FillDirection.Normalized()));
        program.Set("keyLight", light.Key);
        program.Set("fillLight", light.Fill);
        program.Set("skyLight", light.Sky);
        program.Set("groundLight", light.Ground);
        program.Set("rimLight", light.Rim);
        // Lamps past the limit are dropped, as DrawShadows drops them too.
        Span<Vector3> lamps = stackalloc Vector3[Math.Min(light.Lamps.Count, ShaderProgram.MostLamps)];
        for (int lamp = 0; lamp < lamps.Length; lamp++)
            lamps[lamp] = light.Lamps[lamp];
        program.Set("lamps", lamps);
        program.SetInteger("lampCount", lamps.Length);
        program.Set(
            "vignette",
            new Vector3(Vector2.One / camera.PixelSize, camera.Target is null ? light.Vignette : 0)
        );
        program.Set("hazeColor", light.Haze);
        program.Set("hazeRange", new Vector2(light.HazeStart, light.HazePerMetre));
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        SetColor(program, material);
        program.Set("tintR", material.GetColor(MaterialProperty.ColorR));
        program.Set("tintG", material.GetColor(MaterialProperty.ColorG));
        program.Set("tintB", material.GetColor(MaterialProperty.ColorB));
        program.Set("finish", new Vector3(material.Specular, material.Gloss, material.Rim));
        program.Set("leastAlpha", material.Transparency == Transparency.Opaque ? 1 : 0);
        program.Set("coverage", material.Transparency == Transparency.Additive ? 0 : 1);
        program.Set("textureArea", material.TextureArea);
        // The same test turns on the Thin feature. DrawSurface overwrites the second number when
        // it outlines see-through things.
        if (material.ThinWidth > 0)
            program.Set("thin", new Vector2(material.ThinWidth, LineShare));
        Bind(TextureUnit.Texture0, material.Texture);
        Bind(TextureUnit.Texture1, material.GetTexture(MaterialProperty.MaskTex));
        if (material.GetTexture(MaterialProperty.Cube) is CubeMap surroundings)
        {
            gl.ActiveTexture(TextureUnit.Texture3);
            resources.Of(surroundings).Bind(surroundings, resources);
        }

        if (DecalOf(material) is not { } decal)
            return;
        // With four columns and two rows, number 6 gives slot 5, so column 1 and row 1, and a cell
        // that starts at (0.25, 0.5).
        int slot = (int)material.GetFloat(MaterialProperty.Number) - 1;
        (int columns, int rows) = material.DecalGrid;
        var cell = new Vector2(1f / columns, 1f / rows);
        program.Set("decalCell", new Rect(new Vector2(slot % columns, slot / columns) * cell, cell));
        program.Set("decalArea", material.DecalArea);
        program.Set("decalColor", material.GetColor(MaterialProperty.DecalColor));
        Bind(TextureUnit.Texture2, decal);
    }

    private void SetColor(ShaderProgram program, Material material, float opacity = 1)
    {
        float rate = material.GetFloat(MaterialProperty.FlashRate);
        // The cosine swings the sum between -1 and 2, and the clamp cuts that to hold full and
        // dark for about two fifths of each cycle, with quick fades between.
        float flash = rate > 0 ? Maths.Clamp01(0.5f + 1.5f * MathF.Cos(now * rate * MathF.Tau)) : 1;
        Color color = material.Color * material.GetColor(MaterialProperty.TintColor);
        Color emission = material.GetColor(MaterialProperty.Emission, unset: Color.Black);

        // Only unlit materials fade out with the flash; the others keep their alpha and pulse in
        // emission alone.
        float alpha = color.A * opacity * (material.Shading == Shading.Unlit ? flash : 1);
        program.Set("color", color.WithAlpha(alpha));
        program.Set("emission", emission.ToVector().AsVector3() * flash);
    }

    private void Bind(TextureUnit unit, Texture? texture)
    {
        // The unit keeps whatever was bound before, and FeaturesOf leaves out the feature that
        // goes with a missing texture.
        if (texture is null)
            return;
        gl.ActiveTexture(unit);
        resources.Of(texture).Bind();
    }
}
