using System.Runtime.CompilerServices;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;

namespace Fernwild.Graphics.Ground;

/// <summary>The shadows of all the trees and boulders of a land, as they lie on the ground for one place of the sun.</summary>
internal sealed class ShadeMap(HeightField ground)
{
    public const int Size = 1024;

    /// <summary>A plant's outline is a stack of this many discs.</summary>
    private const int Slices = 7;

    /// <summary>How much light gets through where a crown is thinnest.</summary>
    private const float Dapple = 0.45f;

    private readonly Vector2 origin = ground.Origin.XZ();
    private readonly float texelsPerUnit = Size / ground.Size.X;

    /// <summary>Row by row: 0 in the open, up to 255 in full shade.</summary>
    public byte[] Texels { get; } = new byte[Size * Size];

    /// <summary>The share of the sunlight that reaches the ground under a point.</summary>
    public float SunlightAt(Vector3 point)
    {
        var at = Vector2.Clamp(ToTexels(point), default, new(Size - 1));
        return 1 - Texels[(int)at.Y * Size + (int)at.X] / (float)byte.MaxValue;
    }

    public void Paint(IEnumerable<(Mesh Shape, ScatterInstance[] Plants)> stands, Vector3 toLight)
    {
        Array.Clear(Texels);
        var perDrop = -toLight / MathF.Max(toLight.Y, 0.2f);
        foreach (var (shape, plants) in stands)
        {
            var radii = Outline(shape);
            foreach (var plant in plants)
                Cast(plant, radii, shape.Bounds.Max.Y / Slices * plant.Scale, perDrop);
        }
    }

    /// <summary>How far a mesh reaches from its axis in each slice of its height, stray tips aside.</summary>
    private static float[] Outline(Mesh shape)
    {
        var radii = new float[Slices];
        foreach (var point in shape.Positions)
        {
            var slice = Math.Clamp((int)(point.Y / shape.Bounds.Max.Y * Slices), 0, Slices - 1);
            radii[slice] = MathF.Max(radii[slice], point.XZ().Length() * 0.8f);
        }
        return radii;
    }

    private void Cast(in ScatterInstance plant, float[] radii, float sliceHeight, Vector3 perDrop)
    {
        var from = ToTexels(plant.Position);
        var drop = 0f;
        for (var slice = 0; slice < Slices; slice++)
        {
            // The ground under the last slice's shadow is a good guess at that under this one's.
            var centre = plant.Position + Vectors.Up * (sliceHeight * (slice + 0.7f));
            drop = MathF.Max(0, centre.Y - ground.HeightAt(centre + perDrop * (drop + sliceHeight / 2)));
            drop = MathF.Min(drop, sliceHeight * (slice + 1) * 1.5f);
            var to = ToTexels(centre + perDrop * drop);
            Stroke(from, to, radii[slice] * plant.Scale * texelsPerUnit);
            from = to;
        }
    }

    /// <summary>Darkens a soft-edged line with round ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stroke(Vector2 from, Vector2 to, float radius)
    {
        var margin = new Vector2(radius + 1);
        var first = Vector2.Max(Vector2.Min(from, to) - margin, default);
        var last = Vector2.Min(Vector2.Max(from, to) + margin, new(Size - 1));
        var line = to - from;
        var perLength = line / (line.LengthSquared() + 1e-6f);
        var darkest = byte.MaxValue * MathF.Min(1, radius * 1.5f);
        for (var row = (int)first.Y; row <= last.Y; row++)
        for (var column = (int)first.X; column <= last.X; column++)
        {
            var offset = new Vector2(column + 0.5f, row + 0.5f) - from;
            var away = (offset - line * Scalar.Clamp01(Vector2.Dot(offset, perLength))).Length();
            ref var texel = ref Texels[row * Size + column];
            var gap = Noise.Hash(column, row, 1);
            var cover = Scalar.Clamp01((radius - away) * 0.6f + 0.55f) * (1 - Dapple * gap * gap * gap);
            texel = Math.Max(texel, (byte)(darkest * cover));
        }
    }

    private Vector2 ToTexels(Vector3 point) => (point.XZ() - origin) * texelsPerUnit;
}
