/*
 * Builds the touch controls of the HUD for one creature: a stick, a round button for each of its
 * pad actions, a glide button, and two hidden buttons for eating and drinking. The constructor
 * does it all in one pass. AddPad makes the bare disc, AddFace puts the icon and key cap on it,
 * and AddAction, AddOffer and AddGlide add what a press does. They share a counter of filled
 * places, so the order of calls in the constructor decides where each button lies.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens;
using Fernwild.Game.Species;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The stick in the lower left corner, and in the lower right a button for each thing that a species can do.</summary>
public sealed class TouchPad
{
    /// <summary>
    /// Measured from the lower right corner with y upwards, so the negative x leads into the
    /// screen.
    /// </summary>
    private static readonly Vector2 Hub = new(-84, 84);

    /// <summary>The places of the buttons round the hub, in the order in which they are filled.</summary>
    private static readonly (float Angle, float Radius, float Size)[] Places =
    [
        (0, 0, 104),
        (190, 106, 70),
        (135, 106, 70),
        (80, 106, 70),
        (184, 190, 66),
        (159, 190, 66),
        (135, 190, 66),
        (111, 190, 66),
        (86, 190, 66),
    ];

    private readonly Widget group;
    /// <summary>
    /// Index of the next free entry in Places. The nine entries must hold the actions and both
    /// offers; one button more would be out of range.
    /// </summary>
    private int taken;

    public TouchPad(Widget parent, SpeciesCreature dinosaur)
    {
        group = parent.AddGroup("TouchPad");
        AddStick();
        Buttons = group.AddGroup("Buttons");

        Picture? glide = null;
        foreach (var action in PadAction.Of(dinosaur))
        {
            if (action.Button is { } button)
                AddAction(action.Name, button, action.Icon);
            else
                glide = AddGlide(canFly: true);
        }
        // The HUD's rules work a glide button whether or not it shows.
        GlideImage = glide ?? AddGlide(canFly: false);
        // Offers come after the actions and each takes a place even while hidden, so showing one
        // moves no other button.
        FoodButton = AddOffer("Eat", ActionButton.Action3, dinosaur.Herbivorous ? Icons.Leaf : Icons.Meat);
        WaterButton = AddOffer("Drink", ActionButton.Action2, Icons.Drop);
    }

    /// <summary>Hidden until there is something to eat.</summary>
    public Node FoodButton { get; }

    /// <summary>Hidden until there is something to drink.</summary>
    public Node WaterButton { get; }
    public Picture GlideImage { get; }

    /// <summary>Holds every button, but not the stick.</summary>
    public Widget Buttons { get; }

    private void AddStick()
    {
        const float Size = 140;
        var rim = group.Add("Stick", new Picture { Sprite = HudArt.StickBase, ClipRadius = Size / 2 });
        rim.Sized(Size).At(Anchor.BottomLeft, 30, 28).Node.Add(new KeepClear());
        foreach (var (key, x, y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0) })
            rim.AddHeading(key, 15).Tinted(Theme.Text.WithAlpha(0.85f)).CentredAt(Anchor.Centre, x * 51, y * 51);
        var knob = rim.AddImage("Knob", HudArt.StickKnob).Sized(60);
        knob.Opacity = 0.85f;
        rim.Node.Add(new ScreenStick { Knob = knob, Travel = 44 });
    }

    private Picture AddAction(string name, ActionButton button, Sprite icon)
    {
        var pad = AddPad(name, Places[taken++]);
        var glow = pad.AddImage("Glow", HudArt.PadGlow).Stretch();
        glow.Opacity = 0;
        AddFace(pad, icon, KeyBindings.KeyOf(button));
        pad.Node.Add(new ScreenButton { Button = button, Glow = glow });
        return pad;
    }

    private Node AddOffer(string name, ActionButton button, Sprite icon)
    {
        var pad = AddAction(name, button, icon).Hidden();
        pad.Sprite = HudArt.OfferPad;
        return pad.Node;
    }

    private Picture AddGlide(bool canFly)
    {
        // Without flight the button borrows the next place and does not use it up: after five
        // actions it lies inactive at index 5, which Eat then takes.
        var pad = AddPad("Glide", Places[canFly ? taken++ : taken]);
        pad.OnClick(() => UIMainScene.Instance?.ChangeGlideState()).Shortcut = PadAction.GlideKey;
        pad.Node.Active = canFly;
        return AddFace(pad, ActionIcons.Glide[0], PadAction.GlideKey);
    }

    private Picture AddPad(string name, (float Angle, float Radius, float Size) place)
    {
        var (sin, cos) = MathF.SinCos(place.Angle * Scalar.ToRadians);
        // Angles run anticlockwise from the right, in degrees: 190 at radius 106 is an offset of
        // about (-104, -18), which puts the centre at (-188, 66).
        var centre = Hub + new Vector2(cos, sin) * place.Radius;
        var pad = Buttons
            .Add(name, new Picture { Sprite = HudArt.Pad, ClipRadius = place.Size / 2 })
            .Sized(place.Size)
            .CentredAt(Anchor.BottomRight, centre.X, centre.Y);
        pad.Node.Add(new KeepClear());
        return pad;
    }

    private static Picture AddFace(Picture pad, Sprite icon, Key key)
    {
        // The icon is scaled from the pad, so the pad must have its size by now: 104 gives about
        // 67.
        var picture = pad.AddIcon(icon, pad.Size.X * 0.64f);
        pad.AddKeyCap(key).CentredAt(Anchor.Bottom, 0, 2);
        return picture;
    }
}
