using Fernwild.Engine.Input;
using Fernwild.Graphics;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Hosting;

/// <summary>Shows the running game in a window: the scene, and the interface over it.</summary>
internal sealed class Screen : IDisposable
{
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly InterfacePass widgets;

    public Screen(GameWindow window)
    {
        this.window = window;
        Device = new(window.Gl);
        renderer = new(Device);
        widgets = new(Device);
    }

    public GpuDevice Device { get; }
    public PoseBlender Poses => renderer.Poses;

    /// <summary>Tells the game how large the window is.</summary>
    public void ReportSize() => Display.Size = new(window.Pixels.Width, window.Pixels.Height);

    public void Draw()
    {
        var (width, height) = window.Pixels;
        renderer.Draw(width, height);
        widgets.Draw(width, height, Poses.Progress);
    }

    public void Dispose()
    {
        widgets.Dispose();
        renderer.Dispose();
        Device.Dispose();
    }
}
