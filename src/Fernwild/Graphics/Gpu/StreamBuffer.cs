using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>A buffer whose contents are replaced for each use.</summary>
internal sealed class StreamBuffer(GL gl, BufferTargetARB target) : IDisposable
{
    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Leaves it bound. The storage is new each time, so that draws that still read the old need not finish.</summary>
    public void Fill<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        gl.BindBuffer(target, Handle);
        gl.BufferData(target, values, BufferUsageARB.StreamDraw);
    }

    public void FillBlock<T>(uint binding, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        Fill(values);
        gl.BindBufferBase(target, binding, Handle);
    }

    public void Dispose() => gl.DeleteBuffer(Handle);
}
