using Fernwild.Engine.Input;
using Silk.NET.OpenGL;

namespace Fernwild.Hosting;

/// <summary>Tells the game what the machine can do, for the choice of the first quality level.</summary>
internal static class DeviceFacts
{
    private const long BytesPerMegabyte = 1 << 20;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    public static void Report(GL gl)
    {
        Device.Current.MemoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;
        // OpenGL has no portable way to ask for a card's memory, so any real card counts as having enough.
        var renderer = gl.GetStringS(StringName.Renderer);
        if (SoftwareRenderers.Any(renderer.Contains))
            Device.Current.GraphicsMegabytes = 0;
    }
}
