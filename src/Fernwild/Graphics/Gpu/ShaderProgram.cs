/*
 * Sets uniforms by name and remembers each location after the first lookup. The values go to
 * whichever program is in use, so this one must have been made current through ShaderLibrary.Use
 * before any Set.
 */
using Fernwild.Engine.Maths;
using Silk.NET.OpenGL;

namespace Fernwild.Graphics.Gpu;

/// <summary>A linked shader. Setting a uniform that this variant left out does nothing.</summary>
internal sealed unsafe class ShaderProgram(GL gl, uint handle)
{
    private readonly Dictionary<string, int> locations = [];

    public uint Handle => handle;

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Find(name), value);

    public void Set(string name, Colour colour) => gl.Uniform3(Find(name), colour.R, colour.G, colour.B);

    public void Set(string name, Colour colour, float w) => gl.Uniform4(Find(name), colour.R, colour.G, colour.B, w);

    /// <summary>
    /// The rows go out untransposed and OpenGL takes them as columns, so a shader multiplies with
    /// the matrix on the left of the vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private int Find(string name)
    {
        // A missing uniform is remembered as -1, so it too is looked up only once.
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
