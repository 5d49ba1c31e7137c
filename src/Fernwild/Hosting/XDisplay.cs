using System.Runtime.InteropServices;
using Fernwild.Engine.Core;

namespace Fernwild.Hosting;

/// <summary>Tries the X display before the window library does, because that crashes where there is none.</summary>
internal static unsafe class XDisplay
{
    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public static void Require()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            throw new StartupException("Cannot open a window: the X11 and OpenGL libraries are not installed.");

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var hasGlx = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        var display = open(0);
        if (display == 0)
            throw new StartupException("Cannot open a window: there is no display.");
        if (hasGlx(display, 0, 0) == 0)
        {
            close(display);
            throw new StartupException("Cannot open a window: the display has no OpenGL.");
        }
        // The connection stays open: a server that loses its last client resets, and refuses the next one meanwhile.
    }
}
