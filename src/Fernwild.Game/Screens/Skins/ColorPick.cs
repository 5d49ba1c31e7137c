using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Skins;

/// <summary>
/// The colour picker: an upright strip of hues and a square of their shades. Each has a marker, which is measured from
/// its middle and takes the colour under it.
/// </summary>
public sealed class ColorPick : Component
{
    private const int StripTexels = 50;
    private const int SquareTexels = 200;

    private readonly Texture Hue_Sprite = Blank(StripTexels);
    private readonly Texture Saturation_Sprite = Blank(SquareTexels);

    private Picture? Image_ColorInit;
    private Colour currentHue = new(1, 0, 0);

    public event Action<Colour>? Picked;

    public required Picture Saturation { get; init; }
    public required Picture Hue { get; init; }
    public required Picture Point_Stauration { get; init; }
    public required Picture Point_Hue { get; init; }

    /// <summary>Its tint is what <see cref="ResetColor"/> goes back to.</summary>
    public required Picture Image_ColorReset { get; init; }

    /// <summary>Keeps the colour that the swatch had when the picker opened on it.</summary>
    public required Picture Image_ColorPre { get; init; }

    /// <summary>Starts from the tint of a swatch, which shows every colour picked from then on.</summary>
    public void Init(Picture swatch)
    {
        Image_ColorInit = swatch;
        Image_ColorPre.Colour = swatch.Colour;
        UpdateHue();
        MoveTo(swatch.Colour);
    }

    public void OnHueClick(ColorPickClick sender)
    {
        InitHue(ShareOf(Hue, sender.ClickPoint).Y);
        UpdateStauration();
        UpdateColor();
    }

    public void OnStaurationClick(ColorPickClick sender)
    {
        var share = ShareOf(Saturation, sender.ClickPoint);
        InitStauration(share.X, share.Y);
    }

    public void ResetColor() => GoBackTo(Image_ColorReset);

    public void ResetPreviousColor() => GoBackTo(Image_ColorPre);

    private static Texture Blank(int side) => Texture.Paint(side, side, _ => Colour.Clear);

    /// <summary>Where a pixel lies in a widget, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
    private static Vector2 ShareOf(Widget widget, Vector2 screenPoint) => widget.ToLocal(screenPoint) / widget.Size;

    private void GoBackTo(Picture sample)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        MoveTo(sample.Colour);
    }

    private void MoveTo(Colour colour)
    {
        var (h, s, v) = Spectrum.Split(colour);
        InitHue(h);
        UpdateStauration();
        InitStauration(s, v);
    }

    private void InitHue(float h)
    {
        h = Scalar.Clamp01(h);
        Point_Hue.Position = new(0, (h - 0.5f) * Hue.Size.Y);
        Point_Hue.Colour = currentHue = Spectrum.ToBytes(Spectrum.GetHue(1 - h));
    }

    private void InitStauration(float s, float v)
    {
        Point_Stauration.Position = new Vector2(Scalar.Clamp01(s) - 0.5f, Scalar.Clamp01(v) - 0.5f) * Saturation.Size;
        UpdateColor();
    }

    private void UpdateColor()
    {
        var share = Point_Stauration.Position / Saturation.Size + new Vector2(0.5f);
        var colour = Spectrum.GetSaturation(currentHue, share.X, 1 - share.Y);
        Point_Stauration.Colour = colour;
        Image_ColorInit?.Colour = colour;
        Picked?.Invoke(colour);
    }

    private void UpdateHue() => Redraw(Hue, Hue_Sprite, static (_, _, down) => Spectrum.GetHue(down));

    private void UpdateStauration() => Redraw(Saturation, Saturation_Sprite, Spectrum.GetSaturation);

    /// <param name="colourAt">From the current hue and the shares of the way across and down.</param>
    private void Redraw(Picture picture, Texture texture, Func<Colour, float, float, Colour> colourAt)
    {
        float side = texture.Width;
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
            texture[x, y] = colourAt(currentHue, x / side, (side - y) / side);
        texture.MarkChanged();
        picture.Texture = texture;
    }
}
