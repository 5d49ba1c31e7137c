/*
 * Builds input widgets under a parent and hands back the component that runs each one. Every
 * method first lays out the pictures and labels, then adds a Toggle, Slider or TextField to the
 * root node with references to the parts it must move, show or write to. Tabs are toggles too,
 * tied together by one shared array.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Widgets;

namespace Fernwild.Content.Interface;

/// <summary>Toggles, sliders and text fields in the theme's style.</summary>
public static class InputKit
{
    extension(Widget parent)
    {
        /// <summary>A box to tick, with a caption at its right.</summary>
        public Toggle AddToggle(string name, string caption, Action<bool>? changed)
        {
            var row = parent.AddRow(name, 10, Anchor.Left);
            var mark = row.AddWell("Box").Sized(38).AddIcon(Symbols.Check, 28).Tinted(Theme.Accent).Hidden();
            row.AddText(caption);
            return row.Node.Add(new Toggle { Mark = mark, Changed = changed });
        }

        /// <summary>Adds tabs of which one is on, each named by its caption. The parent arranges them.</summary>
        public Toggle[] AddChoices(
            IReadOnlyList<string> captions,
            Action<int> chosen,
            float width = 130,
            float height = 50
        )
        {
            // Every toggle gets this same array as its group while it is still being filled, so
            // later entries are null until the loop ends. No captions give an empty array.
            var toggles = new Toggle[captions.Count];
            foreach (var (index, caption) in captions.Index())
            {
                var tab = AddTab(parent, caption, caption, ButtonStyle.Plain).Sized(width, height);
                // The chosen look is a whole second tab, with the same caption, laid over the
                // plain one; showing it hides what is beneath. All start hidden, so no tab looks
                // chosen yet.
                var mark = AddTab(tab, "Chosen", caption, ButtonStyle.Accent).Stretch().Hidden();
                toggles[index] = tab.Node.Add(
                    new Toggle
                    {
                        Mark = mark,
                        Group = toggles,
                        Changed = _ => chosen(index),
                    }
                );
            }
            return toggles;
        }

        public Slider AddSlider(string name, float min, float max, Action<float>? changed, float width = 300)
        {
            const float Knob = 34;
            var area = parent.Add(name, new Widget()).Sized(width, Knob + 8);
            // The track is inset by 34 / 2 - 4 = 13 and its filling by 3 more, which makes 16 at
            // each end. A knob of radius 17 centred on either end thus stays within about 1 of the
            // area's edge.
            var filling = area.AddBar("Track", Theme.Accent, width, 18).Wide(Knob / 2 - 4).Filling;
            var knob = filling.AddImage("Knob", ButtonStyle.Accent.RoundFace).Sized(Knob);
            return area.Node.Add(
                new Slider
                {
                    Filling = filling,
                    Knob = knob,
                    Min = min,
                    Max = max,
                    Changed = changed,
                }
            );
        }

        /// <summary>A field in a well; a text too long for it is cut at its edges, <paramref name="endRoom"/> from the right.</summary>
        public TextField AddTextField(
            string name,
            string hint,
            float textSize = Theme.HeadingSize,
            Anchor align = Anchor.Centre,
            int maxLength = 16,
            float endRoom = 14
        )
        {
            var well = parent.AddWell(name).Sized(320, Theme.ButtonHeight);
            var view = well.Add("View", new Widget { ClipsChildren = true }).Stretch(14, 0, endRoom, 0);
            // Typed text must stay on one line for the view to cut it, and tags in it must show as
            // they were typed.
            var label = view.AddHeading("", textSize, align).Stretch();
            (label.Wraps, label.ReadsTags) = (false, false);
            // The hint hangs on the well and not in the view, so its margins stay at 18 whatever
            // the end room is.
            var faint = well.AddNote(hint, textSize * 0.85f, align).Stretch(18, 0, 18, 0).Tinted(Theme.Rim);
            // As a child of the label, the caret shifts along with the text when the label is
            // moved.
            var caret = label
                .AddImage("Caret", null)
                .Tinted(Theme.Accent)
                .CentredAt(Anchor.Left)
                .Sized(2, textSize * 1.15f);
            return well.Node.Add(
                new TextField
                {
                    Label = label,
                    Caret = caret,
                    Hint = faint,
                    MaxLength = maxLength,
                }
            );
        }
    }

    private static Picture AddTab(Widget parent, string name, string caption, ButtonStyle style)
    {
        var face = parent.AddImage(name, style.Face);
        // The bottom margin leaves out the lip, which centres the caption on the raised part of
        // the face.
        face.AddHeading(caption, 19).Tinted(style.Caption).Stretch(8, 0, 8, Surfaces.Lip);
        return face;
    }
}
