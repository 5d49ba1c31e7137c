using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), row 0 at v = 0.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles, rather than stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with each <see cref="MarkChanged"/>, so that the renderer knows to send it again.</summary>
    public int Version { get; private set; }

    /// <summary>A picture painted pixel by pixel from the (u, v) of each pixel's centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false)
    {
        var texture = new Texture(width, height, new byte[width * height * 4]) { Repeats = repeats };
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture[x, y] = colourAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            var channels = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255;
            for (var i = 0; i < 4; i++)
                pixel[i] = (byte)(channels[i] + 0.5f);
        }
    }

    public void MarkChanged() => Version++;
}
