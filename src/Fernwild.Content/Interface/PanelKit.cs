using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>Windows, the surfaces inside them, and pictures.</summary>
public static class PanelKit
{
    /// <summary>What the title takes of a window's height; the margin takes <see cref="Theme.Margin"/> more.</summary>
    public const float TitleHeight = 84;

    extension(Widget parent)
    {
        /// <summary>
        /// A window, hidden until its node is made active. Its "Close" button and Esc both call
        /// <paramref name="close"/>; without that it has no such button and Esc does nothing.
        /// </summary>
        public PanelWindow AddWindow(string name, string title, float width, float height, Action? close)
        {
            var veil = parent.Add(name, new Picture { Colour = Theme.Veil, BlocksPointer = true }).Stretch().Hidden();
            veil.Node.Add(new EscapeAction(() => close?.Invoke()));
            var frame = veil.Add("Frame", new Widget()).Sized(width, height);
            frame.AddImage("Shadow", Surfaces.Shadow).Stretch(-Surfaces.ShadowReach).Position = new(0, -8);
            frame.AddImage("Face", Surfaces.Window).Stretch();
            var heading = AddTitle(frame, title, hasSprigs: width >= 280 + 20 * title.Length);
            var body = frame.Add("Body", new Widget()).Stretch(Theme.Margin, TitleHeight, Theme.Margin, Theme.Margin);
            if (close is not null)
                frame
                    .AddRoundButton("Close", Symbols.Close, close, 46)
                    .At(Anchor.TopRight, -16, -14)
                    .Node.Add(new KeepClear());

            // Notices may rest on the bare face of a window, such as beside its title, but on nothing in it.
            heading.Node.Parent!.Add(new KeepClear());
            body.Node.Add(new KeepClear { ByParts = true });
            return veil.Node.Add(
                new PanelWindow
                {
                    Veil = veil,
                    Frame = frame,
                    Body = body,
                    Title = heading,
                }
            );
        }

        /// <summary>A see-through dark panel for use over the world. It stops the pointer.</summary>
        public Picture AddPanel(string name) =>
            parent.Add(name, new Picture { Sprite = Surfaces.Glass, BlocksPointer = true });

        /// <summary>A raised surface inside a window: an entry of a list, an offer.</summary>
        public Picture AddCard(string name) => parent.AddImage(name, Surfaces.Card);

        /// <summary>A sunken surface inside a window: the ground of a list or a preview.</summary>
        public Picture AddWell(string name) => parent.AddImage(name, Surfaces.Well);

        public Picture AddImage(string name, Sprite? sprite) => parent.Add(name, new Picture { Sprite = sprite });

        /// <summary>Shows a texture, such as what a camera draws, in its own proportions.</summary>
        public Picture AddTexture(string name, Texture? texture) =>
            parent.Add(name, new Picture { Texture = texture, KeepsAspect = true });

        public Picture AddIcon(Sprite? icon, float size = 40) =>
            parent.Add("Icon", new Picture { Sprite = icon, KeepsAspect = true }).Sized(size);

        /// <summary>A thin line across the parent.</summary>
        public Picture AddRule() => parent.AddImage("Rule", null).Tinted(Theme.Raised).Sized(0, 2).Wide();

        /// <summary>A red spot at the corner that asks for attention.</summary>
        public Picture AddAlert(string name)
        {
            var spot = parent.AddImage(name, ButtonStyle.Danger.RoundFace).Sized(28).Floating();
            spot.AddHeading("!", 17).At(Anchor.Centre, 0, 1);
            return spot.CentredAt(Anchor.TopLeft, 7, -7);
        }
    }

    private static Label AddTitle(Widget frame, string title, bool hasSprigs)
    {
        var row = frame.AddRow("TitleRow", 14).CentredAt(Anchor.Top, 0, -38);
        if (hasSprigs)
            AddSprig(row, facing: -1);
        var heading = row.AddHeading(title, Theme.TitleSize).Named("Title");
        (heading.Gradient, heading.OutlineColour) = (new(Theme.Text, Colour.Hex(0xFFD98A)), Theme.Ink);
        heading.ShadowDrop = 3;
        if (hasSprigs)
            AddSprig(row, facing: 1);
        frame.AddRule().At(Anchor.Top, 0, -70).Wide(Theme.Margin);
        return heading;
    }

    private static void AddSprig(Widget row, int facing) =>
        row.AddImage("Sprig", Symbols.Sprig).Tinted(Colour.Hex(0x6FA862)).Sized(60, 34).Scale = new(facing, 1);
}
