using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Graphics.Gpu;

namespace Fernwild.Graphics.Ground;

/// <summary>
/// Keeps a <see cref="ShadeMap"/> in step with the sun. It stands in wherever the shadow map does not reach, which at
/// the lowest quality is everywhere.
/// </summary>
internal sealed class TreeShade(GpuDevice device, Landscape landscape) : IDisposable
{
    /// <summary>The sun moves this far before the map is painted anew, in the background.</summary>
    private const float StepDegrees = 0.5f;

    /// <summary>After a leap such as the time picker's, the frame waits for the new map.</summary>
    private const float LeapDegrees = 8;

    /// <summary>Anything lower throws a shadow smaller than a texel or two.</summary>
    private const float LowestCaster = 4;

    private readonly uint texture = TextureUpload.Create(device.Gl, repeats: false, mipmapped: false);
    private ShadeMap shown = new(landscape.Heights);
    private ShadeMap next = new(landscape.Heights);
    private Vector3 paintedFor = Vectors.Down;
    private Task? painting;

    public float SunlightAt(Vector3 point) => shown.SunlightAt(point);

    public void Follow(Vector3 toLight)
    {
        var turn = Vectors.Angle(paintedFor, toLight);
        if (turn > LeapDegrees)
        {
            ShowNext();
            Begin(toLight);
            ShowNext();
        }
        else if (painting is { IsCompleted: true })
        {
            ShowNext();
        }
        else if (painting is null && turn > StepDegrees)
        {
            Begin(toLight);
        }
        device.Bind(TextureSlot.Shade, texture);
    }

    public void Dispose() => device.Gl.DeleteTexture(texture);

    private void Begin(Vector3 toLight)
    {
        paintedFor = toLight;
        var stands = Stage
            .All<ScatterView>()
            .Where(view => view is { CastsShadows: true, IsGroundCover: false })
            .Where(view => view.Levels[0].Bounds.Max.Y > LowestCaster)
            .Select(view => (view.Levels[0], view.Instances))
            .ToArray();
        painting = Task.Run(() => next.Paint(stands, toLight));
    }

    private void ShowNext()
    {
        if (painting is null)
            return;
        painting.GetAwaiter().GetResult();
        (shown, next, painting) = (next, shown, null);
        TextureUpload.Greys(device.Gl, texture, ShadeMap.Size, shown.Texels);
    }
}
