using System.Runtime.InteropServices;
using Fernwild.Engine.Rendering;

namespace Fernwild.Engine.Widgets.Drawing;

/// <summary>A corner of a triangle: screen pixels with y up, and a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Vector4 Colour);

/// <summary>The area, in screen pixels, outside which nothing is drawn.</summary>
public readonly record struct Clip(Vector2 Min, Vector2 Max, float Radius);

/// <summary>A run of triangles with one clip and one picture: the atlas, unless a texture is given.</summary>
public readonly record struct Batch(Texture? Texture, Clip Clip, int FirstVertex, int VertexCount);

/// <summary>One frame of the interface as triangles, from back to front.</summary>
public sealed class DrawList
{
    private readonly List<WidgetVertex> vertices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void AddFan(Texture? texture, Clip clip, ReadOnlySpan<WidgetVertex> fan)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new Batch(texture, clip, vertices.Count, 0));
        for (int i = 2; i < fan.Length; i++)
        {
            vertices.Add(fan[0]);
            vertices.Add(fan[i - 1]);
            vertices.Add(fan[i]);
        }
        batches[^1] = batches[^1] with { VertexCount = vertices.Count - batches[^1].FirstVertex };
    }
}
