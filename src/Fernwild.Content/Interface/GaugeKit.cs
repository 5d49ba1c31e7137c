/*
 * Builds gauges out of nested pictures and labels under a parent widget. The bar, slot and counter
 * each end as a component on their root node that holds the parts a caller changes later; the
 * spinner comes back as its picture and turns by a tween. Nothing here follows a value, so callers
 * set new amounts through those parts.
 */
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Content.Interface;

/// <summary>Widgets that show an amount: bars, slots and counters.</summary>
public static class GaugeKit
{
    extension(Widget parent)
    {
        public Bar AddBar(string name, Colour colour, float width = 240, float height = 24)
        {
            var track = parent.AddImage(name, Surfaces.Rounded(height / 2)).Tinted(Theme.Ink).Sized(width, height);
            // The rim thins on bars lower than 18: a height of 24 gives 3, one of 12 gives 2. The
            // groove's corner radius shrinks by the same inset, so its curve stays parallel to the
            // track's.
            var inset = MathF.Min(3, height / 6);
            track.AddImage("Groove", Surfaces.Rounded(height / 2 - inset)).Tinted(Theme.Raised * 0.8f).Stretch(inset);
            var filling = track.AddImage("Filling", Surfaces.Gloss).Tinted(colour * 1.1f).Stretch(inset);
            var caption = track.AddOutlined("", height * 0.58f).Named("Caption").Stretch();
            return track.Node.Add(new Bar { Filling = filling, Caption = caption });
        }

        /// <summary>A ring of dots that goes round while the player waits.</summary>
        public Picture AddSpinner(string name)
        {
            var ring = parent.AddIcon(Symbols.Spinner, 56).Tinted(Theme.Text).Named(name);
            // The dots differ in size and strength, so a loop joins up only after a full turn.
            ring.Node.Add(new XTweenRotation { to = -360, playStyle = XTweener.Style.Loop });
            return ring;
        }

        public Slot AddSlot(string name, float size = 80)
        {
            var face = parent.AddWell(name).Sized(size);
            face.BlocksPointer = true;
            var icon = face.AddIcon(null).Tinted(Colour.Clear).Stretch(size * 0.11f);
            // The cooldown has no sprite to round its corners, so this holder clips it to the
            // slot's shape.
            var sweep = face.Add("Sweep", new Widget { ClipsChildren = true, ClipRadius = 12 }).Stretch(2);
            var cooldown = sweep.AddImage("Cooldown", null).Tinted(Theme.Veil).Stretch();
            (cooldown.Fill, cooldown.FillShape) = (0, FillShape.Clockwise);
            var amount = face.AddOutlined("", size * 0.22f).Named("Amount").At(Anchor.BottomRight, -7, 3);
            return face.Node.Add(
                new Slot
                {
                    Face = face,
                    Icon = icon,
                    Cooldown = cooldown,
                    Amount = amount,
                }
            );
        }

        /// <summary>A pill with an icon at its left end and a number in it, such as the player's coins.</summary>
        public Counter AddCounter(string name, Sprite icon, float width = 160, float height = 44)
        {
            var pill = parent.AddPanel(name).Sized(width, height);
            // At a height of 44 the icon is 52.8 across and centred 15.4 in, so it overhangs the
            // pill's left end and stops at 41.8. The number's room starts at 44, just clear of it.
            var picture = pill.AddIcon(icon, height * 1.2f).CentredAt(Anchor.Left, height * 0.35f);
            var amount = pill.AddHeading("0", height / 2).Named("Amount").Stretch(height, 0, height * 0.3f, 0);
            return pill.Node.Add(new Counter { Icon = picture, Amount = amount });
        }
    }
}
