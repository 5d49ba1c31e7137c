/*
 * Opens the system's OpenGL library and gives Silk.NET a function that turns names into addresses.
 * On macOS the framework's exports are the only source; elsewhere a name that is not exported goes
 * to the driver's own lookup function.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>Finds the OpenGL functions of the context that the window made current.</summary>
internal static unsafe class OpenGl
{
    public static GL Load()
    {
        if (OperatingSystem.IsMacOS())
        {
            nint framework = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
            return GL.GetApi(name => Export(framework, name));
        }

        bool windows = OperatingSystem.IsWindows();
        nint library = NativeLibrary.Load(windows ? "opengl32.dll" : "libGL.so.1");
        nint finder = NativeLibrary.GetExport(library, windows ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // Exports come first because wglGetProcAddress does not find the oldest functions, which
        // opengl32.dll itself exports.
        return GL.GetApi(name => Export(library, name) is not 0 and var found ? found : Ask(finder, name));
    }

    private static nint Export(nint library, string name) =>
        NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;

    private static nint Ask(nint finder, string name)
    {
        // The native function wants a C string, so the name lives in unmanaged memory for the
        // length of the call.
        nint text = Marshal.StringToHGlobalAnsi(name);
        nint address = ((delegate* unmanaged<nint, nint>)finder)(text);
        Marshal.FreeHGlobal(text);
        return address;
    }
}
