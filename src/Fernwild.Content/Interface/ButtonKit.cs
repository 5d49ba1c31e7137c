using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Engine.Widgets.Layouts;

namespace Fernwild.Content.Interface;

/// <summary>Buttons in the theme's styles. They make no sound of their own: what they call does.</summary>
public static class ButtonKit
{
    private const string CaptionName = "Caption";
    private const float KeyCapReach = 11;

    extension(Widget parent)
    {
        /// <summary>A button with a caption and perhaps an icon, as wide as they need until it is sized.</summary>
        public Button AddButton(
            string name,
            string caption,
            Action? clicked,
            ButtonStyle? style = null,
            Sprite? icon = null,
            float textSize = 22
        )
        {
            style ??= ButtonStyle.Plain;
            var face = parent.Add(name, new Picture { Sprite = style.Face }).Sized(0, Theme.ButtonHeight);
            (face.Layout, face.FitsWidth) = (new Row { Padding = new(Theme.Margin, 0), Spacing = 10 }, true);
            var lift = new Vector2(0, Surfaces.Lip / 2);
            if (icon is not null)
                face.AddIcon(icon, textSize * (icon.IsPlain ? 1.1f : 1.5f)).Tinted(TintOf(icon, style)).Position = lift;
            face.AddHeading(caption, textSize).Tinted(style.Caption).Named(CaptionName).Position = lift;
            return face.OnClick(clicked);
        }

        public Button AddRoundButton(
            string name,
            Sprite icon,
            Action? clicked,
            float size = 56,
            ButtonStyle? style = null
        )
        {
            style ??= ButtonStyle.Plain;
            var face = parent.Add(name, new Picture { Sprite = style.RoundFace, ClipRadius = size / 2 }).Sized(size);
            face.AddIcon(icon, size * (icon.IsPlain ? 0.5f : 0.64f))
                .Tinted(TintOf(icon, style))
                .At(Anchor.Centre, 0, size * 0.03f);
            return face.OnClick(clicked);
        }

        /// <summary>A square button with a large icon above a small caption, for menus.</summary>
        public Button AddTile(string name, string caption, Sprite icon, Action? clicked, float size = 96)
        {
            var face = parent.Add(name, new Picture { Sprite = ButtonStyle.Plain.Face }).Sized(size);
            face.AddIcon(icon, size * 0.58f).At(Anchor.Top, 0, -size * 0.085f);
            face.AddHeading(caption, size * 0.16f)
                .Named(CaptionName)
                .At(Anchor.Bottom, 0, Surfaces.Lip + size * 0.06f)
                .Sized(size - 12, size * 0.2f);
            return face.OnClick(clicked);
        }

        /// <summary>Makes any widget a button, with the hovered and pressed looks.</summary>
        public Button OnClick(Action? clicked) => parent.Node.Add(new Button { Clicked = clicked });
    }

    extension(Button button)
    {
        public Label Caption => Part(button, CaptionName).Require<Label>();
        public Picture Icon => Part(button, "Icon").Require<Picture>();

        /// <summary>Gives the button a key, and shows it at its corner.</summary>
        public Button WithKey(Key key)
        {
            button.Shortcut = key;
            var inset = button.Widget.ClipRadius > 0 ? button.Widget.ClipRadius * 0.3f : 7;
            button.Widget.AddKeyCap(key).Floating().At(Anchor.TopRight, KeyCapReach - inset, KeyCapReach - inset);
            return button;
        }
    }

    private static Node Part(Button button, string name) =>
        button.Node.Find(name) ?? throw new InvalidOperationException($"The button {button.Node} has no {name}.");

    private static Colour TintOf(Sprite icon, ButtonStyle style) => icon.IsPlain ? style.Caption : Colour.White;
}
