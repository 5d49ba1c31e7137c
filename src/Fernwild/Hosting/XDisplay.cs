using System.Runtime.InteropServices;
using Fernwild.Engine.Core;

namespace Fernwild.Hosting;

/// <summary>Tries the X display before the window library does, because that crashes where there is none.</summary>
internal static unsafe class XDisplay
{
    private const int CoreProfileVersion = 0x818A;

    /// <exception cref="StartupException">There is no display, or it cannot do OpenGL 3.3.</exception>
    public static void Require()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            throw new StartupException("Cannot open a window: the X11 and OpenGL libraries are not installed.");

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var hasGlx = (delegate* unmanaged<nint, nint, nint, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        var display = open(0);
        if (display == 0)
            throw new StartupException("Cannot open a window: there is no display.");
        if (hasGlx(display, 0, 0) == 0 || MesaIsTooOld(gl, display))
            throw new StartupException("Cannot open a window: the display does not offer OpenGL 3.3.");
        // The connection stays open: a server that loses its last client resets, and refuses the next one meanwhile.
    }

    /// <summary>Only Mesa tells its version without a context, but it is also what old and virtual machines have.</summary>
    private static bool MesaIsTooOld(nint gl, nint display)
    {
        var extensions = (delegate* unmanaged<nint, int, nint>)NativeLibrary.GetExport(gl, "glXQueryExtensionsString");
        if (Marshal.PtrToStringAnsi(extensions(display, 0))?.Contains("GLX_MESA_query_renderer") != true)
            return false;

        var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var version = stackalloc int[2];
        fixed (byte* name = "glXQueryRendererIntegerMESA"u8)
        {
            var query = (delegate* unmanaged<nint, int, int, int, int*, int>)find(name);
            return query(display, 0, 0, CoreProfileVersion, version) != 0 && version[0] * 10 + version[1] < 33;
        }
    }
}
