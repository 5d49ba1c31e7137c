using Fernwild.Engine.Core;
using Fernwild.Graphics.Gpu;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace Fernwild.Hosting;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private const int LeastWidth = 640;
    private const int LeastHeight = 400;

    /// <summary>How much of a display too small for the window that the window takes instead.</summary>
    private const float ShareOfSmallDisplay = 0.95f;

    /// <param name="isForPlay">Shown and kept in step with the display; otherwise hidden, for taking pictures.</param>
    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public GameWindow(string title, bool isForPlay, int width = DefaultWidth, int height = DefaultHeight)
    {
        if (OperatingSystem.IsLinux())
        {
            XDisplay.Require();
            NativeHeap.KeepFreedMemory();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            isForPlay
                ? ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow
                : ConfigFlags.HiddenWindow
        );
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("Cannot open a window with OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        if (isForPlay)
        {
            Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
            FitOnDisplay();
        }
        RefreshRate = Enumerable
            .Range(0, Raylib.GetMonitorCount())
            .Select(Raylib.GetMonitorRefreshRate)
            .Append(0)
            .Max();
        Gl = OpenGl.Load();
    }

    public GL Gl { get; }

    /// <summary>The size of what is drawn.</summary>
    public (int Width, int Height) Pixels => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Of the fastest display, since the window may be moved to any; 0 if none says.</summary>
    public int RefreshRate { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>It has the keyboard or the pointer.</summary>
    public bool IsInFront => !IsMinimised && (Raylib.IsWindowFocused() || Raylib.IsCursorOnScreen());

    /// <summary>The pointer in pixels, with y up.</summary>
    public Vector2 Pointer =>
        new Vector2(Raylib.GetMouseX(), Raylib.GetScreenHeight() - 1 - Raylib.GetMouseY())
        * Pixels.Width
        / Math.Max(Raylib.GetScreenWidth(), 1);

    /// <summary>Shrinks a window that would stand over the edges of its display, keeping its shape, and centres it.</summary>
    private static void FitOnDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (displayWidth, displayHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (displayWidth <= 0 || displayHeight <= 0 || (width <= displayWidth && height <= displayHeight))
            return;
        var scale = MathF.Min((float)displayWidth / width, (float)displayHeight / height) * ShareOfSmallDisplay;
        var fitted = (
            Width: Math.Max(LeastWidth, (int)(width * scale)),
            Height: Math.Max(LeastHeight, (int)(height * scale))
        );
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((displayWidth - fitted.Width) / 2, (displayHeight - fitted.Height) / 2);
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();
}
