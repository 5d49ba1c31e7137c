/*
 * Builds the round radar and supplies the parts for the signs that point to goals. `AddTo` puts
 * two components to work on the same player: `GoalSigns` on the whole panel, which gets its
 * widgets through the factories below, and `Radar` on the dial, which is handed the ground, blips,
 * arrow and north mark. A click on the dial runs the caller's action, which the HUD sets to open
 * the map.
 */
using Fernwild.Content.Interface;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The radar in the top right corner, and the signs that point to goals.</summary>
internal static class RadarPanel
{
    public const float Size = 168;
    /// <summary>
    /// `GameHud` also places the menu by these two: the dial covers 16 to 184 from the right edge,
    /// and the menu starts at 168 + 2 * 16 = 200.
    /// </summary>
    public const float Inset = 16;

    /// <param name="strikingPoint">Where the player strikes a goal from, if from one point of its body.</param>
    public static Node AddTo(
        Widget parent,
        Node player,
        Texture map,
        Action openMap,
        Func<Node, Vector3?>? strikingPoint = null
    )
    {
        var panel = parent.AddGroup("RadarPanel");
        // The factories add to the panel and not to the dial, so signs and tags can stand anywhere
        // on the screen, outside the dial's round clip.
        panel.Node.Add(
            new GoalSigns
            {
                Subject = player,
                StrikingPoint = strikingPoint,
                Dot = HudArt.Blip,
                MakeSign = () => AddSign(panel),
                MakeTag = () => AddTag(panel),
            }
        );

        var dial = panel
            .Add("Radar", new Widget { ClipRadius = Size / 2 })
            .Sized(Size)
            .At(Anchor.TopRight, -Inset, -Inset);
        dial.Node.Add(new KeepClear());
        // Ground, view cone and blips are clipped by this inner circle. The arrow, rim and north
        // mark are added to the dial itself, so the window does not cut them, and the rim covers
        // its edge.
        var window = dial.Add("Window", new Widget { ClipsChildren = true, ClipRadius = Size / 2 }).Stretch(5);
        var ground = window.Add("Ground", new Picture { Texture = map }).Stretch();
        window.AddImage("View", HudArt.ViewCone).Stretch();
        var blips = window.AddGroup("Blips");
        var arrow = dial.AddImage("Player", HudArt.Arrow).Sized(21);
        dial.AddImage("Rim", HudArt.RadarRim).Stretch();
        var north = dial.AddImage("North", HudArt.Blip).Tinted(Theme.Raised).Sized(22);
        north.AddHeading("N", 12).Tinted(Theme.Accent);
        dial.OnClick(openMap);
        dial.Node.Add(
            new Radar
            {
                Subject = player,
                Ground = ground,
                Blips = blips,
                Dot = HudArt.Blip,
                Arrow = arrow,
                North = north,
            }
        );
        return panel.Node;
    }

    private static GoalSigns.Sign AddSign(Widget panel)
    {
        // With no size of its own, the sign is a bare point, and the face and its parts are laid
        // out around it.
        var sign = panel.Add("Goal", new Widget()).Sized(0);
        var face = sign.Add("Face", new Widget()).Sized(40);
        var (pointer, pin) = (AddArrow(face, "Pointer"), AddArrow(face, "Pin"));
        var icon = face.AddIcon(null, 34);
        var distance = face.AddOutlined("", 13).Tinted(Colour.White);
        return new(sign, face, icon, pointer, pin, distance);
    }

    /// <summary>An arrow that turns about the middle of the sign's face, with its tip as far out as the sign's lift.</summary>
    private static Widget AddArrow(Widget face, string name)
    {
        var arrow = face.Add(name, new Widget()).Sized(2 * GoalSigns.Lift);
        arrow.AddImage("Arrow", HudArt.Arrow).Sized(20).At(Anchor.Top);
        return arrow;
    }

    private static GoalSigns.Tag AddTag(Widget panel)
    {
        var tag = panel.Add("LikeGoal", new Widget()).Sized(0);
        // The half turn takes the arrow from the top edge of its box to the bottom edge, pointing
        // down, while the icon stands `TagLift` above the middle.
        var pointer = tag.Add("Pointer", new Widget { Angle = 180 }).Sized(2 * GoalSigns.TagLift);
        pointer.AddImage("Arrow", HudArt.Arrow).Sized(11).At(Anchor.Top);
        var icon = tag.AddIcon(null, 20).At(Anchor.Centre, 0, GoalSigns.TagLift);
        return new(tag, icon);
    }
}
