namespace Fernwild.Graphics.Gpu;

/// <summary>The texture units. A sampler called uDetail reads the slot Detail, in every shader.</summary>
internal enum TextureSlot
{
    Texture,
    Noise,
    ShadowMap,
    Normals,
    Detail,
    Heights,
    Reflection,
    Shade,
}
