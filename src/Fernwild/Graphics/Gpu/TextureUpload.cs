using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>Makes textures and fills the one that is bound.</summary>
internal static unsafe class TextureUpload
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Makes an empty, smoothly filtered texture and leaves it bound.</summary>
    public static uint Create(GL gl, bool repeats, bool mipmapped)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Blending between mip levels would double the cost of every lookup in a software renderer.
        GLEnum shrink = mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrink);
        return texture;
    }

    /// <summary>Four bytes a pixel; an empty span only reserves the room.</summary>
    public static void Colours(GL gl, int width, int height, ReadOnlySpan<byte> rgba, bool mipmapped)
    {
        fixed (byte* pixels = rgba)
            Fill(gl, InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (mipmapped)
            gl.GenerateMipmap(Flat);
    }

    /// <summary>Refills a texture with one byte a pixel, and leaves it bound.</summary>
    public static void Greys(GL gl, uint texture, int size, ReadOnlySpan<byte> values)
    {
        gl.BindTexture(Flat, texture);
        fixed (byte* pixels = values)
            Fill(gl, InternalFormat.R8, size, size, PixelFormat.Red, PixelType.UnsignedByte, pixels);
    }

    public static void Floats(GL gl, int size, ReadOnlySpan<float> values)
    {
        fixed (float* pixels = values)
            Fill(gl, InternalFormat.R32f, size, size, PixelFormat.Red, PixelType.Float, pixels);
    }

    /// <summary>Reserves a depth texture whose lookups compare instead of reading.</summary>
    public static void ComparedDepth(GL gl, int size)
    {
        Fill(gl, InternalFormat.DepthComponent32f, size, size, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
    }

    private static void Fill(
        GL gl,
        InternalFormat stored,
        int width,
        int height,
        PixelFormat format,
        PixelType type,
        void* pixels
    ) => gl.TexImage2D(Flat, 0, stored, (uint)width, (uint)height, 0, format, type, pixels);
}
