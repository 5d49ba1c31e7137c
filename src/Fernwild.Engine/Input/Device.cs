using Fernwild.Engine.Core;

namespace Fernwild.Engine.Input;

/// <summary>What the machine can do. The host fills it in; with no window it is an ordinary computer.</summary>
public sealed class Device
{
    public static Device Current => Launch.State<Device>();

    public long MemoryMegabytes { get; set; } = 8192;

    /// <summary>The version of the shading language, in tenths.</summary>
    public int ShaderLevel { get; set; } = 33;

    /// <summary>0 when the drawing is done in software.</summary>
    public int GraphicsMegabytes { get; set; } = 2048;
}
