/*
 * Turns a material and a pass into a shader program with its settings in place, ready to draw
 * with. Use picks a path by the material's type, and each path adjusts the feature flags, sets the
 * surface state and then asks for the program. The flags must be settled before that request,
 * because they select the program. The program is returned so that the caller can add what belongs
 * to the single object, such as its model matrix or closed eyes.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Painters;

/// <summary>Chooses the shader for a material in a pass and hands it the material's settings.</summary>
internal sealed class MaterialBinder(GpuDevice device)
{
    /// <summary>
    /// Fills the slot of a missing relief or eye texture, which would otherwise keep whatever was
    /// bound there last.
    /// </summary>
    private static readonly Texture PlainGrey = Texture.Paint(1, 1, _ => Colour.Grey);

    /// <summary>
    /// Cutout counts as opaque, and so does every hide. MeshPainter splits its queue by this
    /// answer, so it must agree with the surface state set below.
    /// </summary>
    public static bool IsBlended(Material material) =>
        material is SurfaceMaterial { Blend: Blend.Alpha or Blend.Additive };

    /// <param name="features">The pass's, and how the vertices reach the world: rigid, skinned or scattered.</param>
    public ShaderProgram Use(in Pass pass, Material material, Mesh mesh, ShaderFeatures features, float frost = 0) =>
        material switch
        {
            SurfaceMaterial surface => UseSurface(pass, surface, mesh, features),
            CreatureMaterial hide => UseHide(pass, hide, features, frost),
            _ => throw new NotSupportedException($"No shader draws a {material.GetType().Name}."),
        };

    private ShaderProgram UseSurface(in Pass pass, SurfaceMaterial material, Mesh mesh, ShaderFeatures features)
    {
        // Surfaces never keep the pass's Rich flag; a rich level of detail reaches them only
        // through Crags.
        features &= ~ShaderFeatures.Rich;
        features |= material.Blend switch
        {
            Blend.Cutout => ShaderFeatures.Cutout,
            Blend.Alpha => ShaderFeatures.Blended,
            Blend.Additive => ShaderFeatures.Additive,
            _ => ShaderFeatures.None,
        };
        if (material.Wind != 0)
            features |= ShaderFeatures.Wind;
        if (material.HasSprays)
            features |= ShaderFeatures.Sprays;
        // Sprays lie many deep, so looking up the shadow map for each of them is left to the higher qualities.
        if (material.HasSprays && !pass.Detail.HasSoftShadows)
            features &= ~ShaderFeatures.Shadows;
        if (material.HasCrags && pass.Detail.IsRich)
            features |= ShaderFeatures.Crags;
        // The & binds before the |, so both shadow flags are cleared first and Unlit is added
        // after.
        if (material.Unlit)
            features = features & ~(ShaderFeatures.Shadows | ShaderFeatures.SoftShadows) | ShaderFeatures.Unlit;
        if (material.Texture is { } texture)
        {
            features |= ShaderFeatures.Textured;
            device.Bind(TextureSlot.Texture, texture);
        }

        device.SetSurface(IsBlended(material), material.DoubleSided);
        // The depth program gets the flags too, so Cutout and Wind can shape a shadow as they
        // shape the picture.
        var shader = device.Shaders.Use(pass.Kind == PassKind.Shadow ? "depth" : "surface", features);
        // The second number is one over the mesh's height: a plant 4 high gives 0.25. The floor of
        // 0.01 keeps a flat mesh from dividing by zero and caps the number at 100.
        shader.Set("uSway", new Vector2(material.Wind, 1 / MathF.Max(mesh.Bounds.Max.Y, 0.01f)));
        shader.Set("uColour", material.Colour.ToVector());
        shader.Set("uEmission", FrameUniforms.Linear(material.Emission));
        shader.Set(
            "uSurface",
            new Vector4(material.Gloss, material.Translucency, material.HoldsSnow, material.RimGlow)
        );
        return shader;
    }

    private ShaderProgram UseHide(in Pass pass, CreatureMaterial material, ShaderFeatures features, float frost)
    {
        device.SetSurface(blended: false, doubleSided: false);
        // Depth needs no colours, frost or textures, so a shadow pass leaves before any of them is
        // set.
        if (pass.Kind == PassKind.Shadow)
            return device.Shaders.Use("depth", features);

        if (frost > 0)
            features |= ShaderFeatures.Frozen;
        // The flag tells whether there is a silhouette, as the black sent below for null is also a
        // colour that a material may choose.
        if (material.Silhouette is not null)
            features |= ShaderFeatures.Silhouette;
        device.Bind(TextureSlot.Texture, material.Relief ?? PlainGrey);
        device.Bind(TextureSlot.Detail, material.Eyes ?? PlainGrey);
        var shader = device.Shaders.Use("creature", features);
        shader.Set("uBelly", material.Belly);
        shader.Set("uBody1", material.Body1);
        shader.Set("uBody2", material.Body2);
        shader.Set("uMarkings", material.Detail);
        shader.Set("uSilhouette", material.Silhouette ?? Colour.Black);
        shader.Set("uGloss", material.Gloss);
        shader.Set("uFrost", frost);
        shader.Set("uReliefTile", material.ReliefTile);
        shader.Set("uScaliness", material.Scaliness);
        return shader;
    }
}
