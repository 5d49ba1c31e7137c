namespace Fernwild.Graphics.Gpu;

/// <summary>
/// Switches compiled into a shader, each defined in its source under its name in capitals (SoftShore is SOFT_SHORE).
/// A software renderer runs both sides of every branch, so whatever can be left out at compile time is.
/// </summary>
[Flags]
internal enum ShaderFeatures : long
{
    None = 0,

    // Of a whole pass.
    Shadows = 1L << 0,
    SoftShadows = 1L << 1,
    Underwater = 1L << 2,
    Curves = 1L << 3,
    Rich = 1L << 4,

    // Of a mesh.
    Skinned = 1L << 5,
    TwoBones = 1L << 6,
    Scattered = 1L << 7,
    Wind = 1L << 8,
    Dissolves = 1L << 40,

    // Of a material.
    Textured = 1L << 9,
    Cutout = 1L << 10,
    Blended = 1L << 11,
    Additive = 1L << 12,
    Unlit = 1L << 13,
    Frozen = 1L << 14,
    Silhouette = 1L << 15,
    Sprays = 1L << 41,
    Crags = 1L << 42,

    // Of the ground and the sky.
    Near = 1L << 16,
    Night = 1L << 17,

    // Of water.
    Waves = 1L << 18,
    HasGround = 1L << 19,
    Reflection = 1L << 20,
    SoftShore = 1L << 21,
    MediumWater = 1L << 22,
    HighWater = 1L << 23,

    // Of full-screen passes.
    Bright = 1L << 24,
    Blur = 1L << 25,
    Bloom = 1L << 26,
    Picture = 1L << 27,
}
