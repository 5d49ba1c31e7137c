using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Content.Interface;

/// <summary>Labels in the theme's styles. Each is as large as its text until it is sized, stretched or made wide.</summary>
public static class TextKit
{
    extension(Widget parent)
    {
        public Label AddText(string text, float size = Theme.TextSize, Anchor align = Anchor.Centre) =>
            parent.Add("Text", Fitted(text, size, align, Theme.Text, bold: false));

        public Label AddHeading(string text, float size = Theme.HeadingSize, Anchor align = Anchor.Centre) =>
            parent.Add("Heading", Fitted(text, size, align, Theme.Text, bold: true));

        /// <summary>Small, faint text for hints and descriptions.</summary>
        public Label AddNote(string text, float size = Theme.SmallSize, Anchor align = Anchor.Centre) =>
            parent.Add("Note", Fitted(text, size, align, Theme.FaintText, bold: false));

        /// <summary>Bold text with a dark rim, which reads over the world, a bar or an icon.</summary>
        public Label AddOutlined(string text, float size = Theme.TextSize, Anchor align = Anchor.Centre)
        {
            var label = parent.Add("Text", Fitted(text, size, align, Theme.Text, bold: true));
            (label.OutlineColour, label.OutlineWidth, label.ShadowDrop) = (Theme.Ink, 1 + size / 16, size / 16);
            return label;
        }

        /// <summary>A little picture of a key on the keyboard.</summary>
        public Picture AddKeyCap(Key key) => parent.AddKeyCap(NameOf(key));

        public Picture AddKeyCap(string name)
        {
            const float Side = 22;
            var cap = parent.Add("KeyCap", new Picture { Sprite = Surfaces.KeyCap }).Sized(Side);
            cap.Layout = new Row { Padding = new(6, 0) };
            cap.FitsWidth = name.Length > 1;
            cap.Add("Key", Fitted(name, 12, Anchor.Centre, Theme.Ink, bold: true)).Position = new(0, 1);
            return cap;
        }
    }

    /// <summary>Changes a graphic's colour within a chain of calls.</summary>
    public static T Tinted<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    private static string NameOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt => "Alt",
            _ => key.ToString(),
        };

    private static Label Fitted(string text, float size, Anchor align, Colour colour, bool bold) =>
        new()
        {
            Text = text,
            FontSize = size,
            Align = align,
            Colour = colour,
            Bold = bold,
            FitsWidth = true,
            FitsHeight = true,
        };
}
