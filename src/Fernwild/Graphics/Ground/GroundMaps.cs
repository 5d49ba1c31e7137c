/*
 * Samples a landscape once, in the constructor, into three square textures for colour, normal and
 * height. BindSurface and BindHeights put them in their texture slots and send the shader the
 * numbers that turn a place in the world into a texture coordinate. Nothing here follows later
 * edits; GroundPainter throws the maps away and makes new ones.
 */
using System.Runtime.InteropServices;
using Fernwild.Engine.Terrain;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Ground;

/// <summary>A landscape's colours, normals and heights as textures, one texel to a height sample.</summary>
internal sealed class GroundMaps : IDisposable
{
    private readonly GpuDevice device;
    private readonly uint colours;
    private readonly uint normals;
    private readonly uint heights;
    private readonly Vector4 field;
    private readonly Vector2 samples;

    public GroundMaps(GpuDevice device, Landscape landscape)
    {
        this.device = device;
        Heights = landscape.Heights;
        var (gl, ground, size) = (device.Gl, landscape.Heights, landscape.Heights.Resolution);
        field = new(ground.Origin.X, ground.Origin.Z, 1 / ground.Size.X, 1 / ground.Size.Z);
        // Scale and offset that take a share of the field from 0 to 1 onto texel centres. With 5
        // samples they are 0.8 and 0.1, so the edges land on 0.1 and 0.9, the middles of the first
        // and last texels.
        samples = new((size - 1f) / size, 0.5f / size);

        var (paint, tilts, levels) = (new uint[size * size], new uint[size * size], new float[size * size]);
        // Each row writes only its own part of the arrays, so the rows need no lock. The OpenGL
        // calls stay outside the loop, on the thread that has the context.
        Parallel.For(0, size, row =>
        {
            for (var column = 0; column < size; column++)
            {
                var normal = ground.SampleNormal(column, row);
                paint[row * size + column] = Pack(landscape.ColourAt(column, row).ToVector());
                // Moves X and Z from the range -1 to 1 into 0 to 1, so a level normal is stored as
                // 128 in both. Y is not stored.
                tilts[row * size + column] = Pack(new Vector4(normal.X, normal.Z, 0, 0) / 2 + new Vector4(0.5f));
                levels[row * size + column] = ground.SampleHeight(column, row);
            }
        });

        // Create leaves its texture bound and the upload fills whatever is bound, so each pair
        // must stay together.
        colours = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        TextureUpload.Colours(gl, size, size, MemoryMarshal.AsBytes(paint.AsSpan()), mipmapped: false);
        normals = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        TextureUpload.Colours(gl, size, size, MemoryMarshal.AsBytes(tilts.AsSpan()), mipmapped: false);
        heights = TextureUpload.Create(gl, repeats: false, mipmapped: false);
        TextureUpload.Floats(gl, size, levels);
    }

    public HeightField Heights { get; }

    /// <summary>
    /// The shader must be in use already, as SetPlacement writes uniforms.
    /// </summary>
    public void BindSurface(ShaderProgram shader)
    {
        device.Bind(TextureSlot.Texture, colours);
        device.Bind(TextureSlot.Normals, normals);
        SetPlacement(shader);
    }

    public void BindHeights(ShaderProgram shader)
    {
        device.Bind(TextureSlot.Heights, heights);
        SetPlacement(shader);
    }

    public void Dispose() => device.Gl.DeleteTextures([colours, normals, heights]);

    private void SetPlacement(ShaderProgram shader)
    {
        shader.Set("uField", field);
        shader.Set("uSamples", samples);
    }

    private static uint Pack(Vector4 channels)
    {
        // The cast cuts off fractions, so the added half makes it round: 0.5 becomes 127.5, then
        // 128. Clamping keeps a channel from spilling into the next.
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        // Red is the lowest byte, which on a little-endian machine comes first in memory, as the
        // upload expects.
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
