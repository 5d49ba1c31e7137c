using Silk.NET.OpenGL;
using Texture = Fernwild.Engine.Rendering.Texture;

namespace Fernwild.Graphics.Gpu;

/// <summary>The graphics card's copies of textures, kept up to date.</summary>
internal sealed class GpuTextures(GL gl) : IDisposable
{
    private readonly GpuCache<Texture, Copy> copies = new(texture => new Copy(gl, texture.Repeats));

    /// <summary>The OpenGL name of a texture, or of what a camera has drawn into it. It may change what is bound.</summary>
    public uint Handle(Texture texture) => copies[texture].UpToDateWith(texture);

    public bool HasBeenDrawnInto(Texture texture) => copies[texture].Drawing is not null;

    /// <summary>The buffer whose picture stands in for the texture from now on.</summary>
    public FrameBuffer DrawInto(Texture texture) => copies[texture].Drawing ??= new(gl, hasDepth: false);

    public void Sweep() => copies.Sweep();

    public void Dispose() => copies.Dispose();

    private sealed class Copy(GL gl, bool repeats) : IDisposable
    {
        private uint handle;
        private int version;

        public FrameBuffer? Drawing { get; set; }

        public uint UpToDateWith(Texture texture)
        {
            if (Drawing is not null)
                return Drawing.Texture;
            if (handle != 0 && version == texture.Version)
                return handle;

            // Mip levels are worth making only for a picture that stays as it is.
            var mipmapped = texture.Version == 0;
            gl.DeleteTexture(handle);
            handle = TextureUpload.Create(gl, repeats, mipmapped);
            if (texture.Pixels.Length == 0)
                TextureUpload.Colours(gl, 1, 1, [0, 0, 0, 0], mipmapped);
            else
                TextureUpload.Colours(gl, texture.Width, texture.Height, texture.Pixels, mipmapped);
            version = texture.Version;
            return handle;
        }

        public void Dispose()
        {
            gl.DeleteTexture(handle);
            Drawing?.Dispose();
        }
    }
}
