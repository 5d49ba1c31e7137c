using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Graphics;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Hosting;

/// <summary>Shows the running game in a window: the scene, and the interface over it.</summary>
internal sealed class Screen : IDisposable
{
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly InterfacePass widgets;
    private string scene = "";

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
        if (scene != SceneLoader.SceneName)
        {
            // The collector cannot see what the old scene holds on the graphics card, and play gives it no cause to run.
            scene = SceneLoader.SceneName;
            GC.Collect();
        }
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
