using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>The look of a button. A panel has one accented button at most: the thing to do next.</summary>
public sealed class ButtonStyle
{
    public static readonly ButtonStyle Plain = new(Paint.Fade(0x436B5B, 0x325246), 0x223A32, Theme.Text);
    public static readonly ButtonStyle Accent = new(Paint.Fade(0xFFCB57, 0xF79E27), 0xB8660F, Theme.TextOnAccent);
    public static readonly ButtonStyle Danger = new(Paint.Fade(0xE0694F, 0xC44A37), 0x86291F, Theme.Text);

    private ButtonStyle(Paint face, uint lip, Colour caption)
    {
        Face = Surfaces.Key(face, Colour.Hex(lip));
        RoundFace = Surfaces.RoundKey(face, Colour.Hex(lip));
        Caption = caption;
    }

    public Sprite Face { get; }
    public Sprite RoundFace { get; }
    public Colour Caption { get; }
}
