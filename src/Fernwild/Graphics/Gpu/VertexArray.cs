using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<uint> buffers = [];

    public VertexArray(GL gl, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        handle = gl.GenVertexArray();
        IndexCount = indices.Length;
        Bind();
        Upload(BufferTargetARB.ElementArrayBuffer, indices);
    }

    public int IndexCount { get; }

    public void Bind() => gl.BindVertexArray(handle);

    /// <summary>Adds an attribute made of floats. An empty one is left out, and the shader reads its default.</summary>
    public VertexArray With<T>(VertexSlot slot, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (Enable(slot, values))
            gl.VertexAttribPointer((uint)slot, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, null);
        return this;
    }

    /// <summary>Adds an attribute of four bytes a vertex, which the shader reads as whole numbers.</summary>
    public VertexArray WithIndices(VertexSlot slot, ReadOnlySpan<byte> values)
    {
        if (Enable(slot, values))
            gl.VertexAttribIPointer((uint)slot, 4, GLEnum.UnsignedByte, 0, null);
        return this;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        foreach (var buffer in buffers)
            gl.DeleteBuffer(buffer);
    }

    private bool Enable<T>(VertexSlot slot, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (values.IsEmpty)
            return false;
        Upload(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray((uint)slot);
        return true;
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, values, BufferUsageARB.StaticDraw);
    }
}
