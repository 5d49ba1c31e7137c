using Fernwild.Engine.Rendering;
using Fernwild.Graphics;
using Fernwild.Graphics.Gpu;
using Fernwild.Hosting;
using Silk.NET.OpenGL;
using Texture = Fernwild.Engine.Rendering.Texture;

namespace Fernwild.Workbench.Pictures;

/// <summary>Draws the running game in a hidden window, exactly as the program does, and hands back the pictures.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly GameWindow window;
    private readonly Screen screen;

    public Photographer(int width = GameWindow.DefaultWidth, int height = GameWindow.DefaultHeight)
    {
        window = new("Fernwild workbench", isForPlay: false, width, height);
        screen = new(window);
    }

    public GpuDevice Device => screen.Device;

    /// <summary>What the last frame took.</summary>
    public FrameCost Cost => screen.Device.Cost;

    /// <summary>Tells a newly started game the size of the pictures, so that it lays its interface out for them.</summary>
    public void ReportSize() => screen.ReportSize();

    /// <summary>Draws a frame and waits until it is finished.</summary>
    public void Draw()
    {
        ReportSize();
        screen.Draw();
        window.Gl.Finish();
    }

    /// <summary>Hands the finished frame to the display, as the last step of a real frame does.</summary>
    public void Present() => window.Present();

    /// <summary>The whole window: the main camera's view and the interface.</summary>
    public Texture Frame()
    {
        Draw();
        var (width, height) = window.Pixels;
        var pixels = new byte[width * height * 4];
        window.Gl.ReadPixels<byte>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new(width, height, pixels);
    }

    /// <summary>What a camera with a target sees, with smooth edges and its transparency.</summary>
    public Texture PictureOf(Camera camera)
    {
        var target = camera.Target ?? throw new ArgumentException("The camera has no target.", nameof(camera));
        Draw();
        var pixels = new byte[target.Width * target.Height * 4];
        window.Gl.BindTexture(TextureTarget.Texture2D, screen.Device.Textures.Handle(target));
        window.Gl.GetTexImage<byte>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return new(target.Width, target.Height, pixels);
    }

    public void Dispose()
    {
        screen.Dispose();
        window.Dispose();
    }
}
