/*
 * Supplies a scene's feedback in two steps. Register files the builders of effects under names,
 * and must run before an effect is asked for by its name. Build makes a root with one canvas under
 * the panels and one over them, and tells Feedback which groups are for pick-ups and for damage.
 * The health bar has no registered name, as its builder goes straight to BloodProgressControl.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;

namespace Fernwild.Content.Screens.Hud;

/// <summary>Banners over every panel, and health bars and damage numbers under them. Any scene may have it.</summary>
public static class FeedbackLayer
{
    /// <summary>
    /// A panel's canvas needs an order between these two to cover the health bars and still lie
    /// under the banners.
    /// </summary>
    private const int UnderPanels = -10;
    private const int OverPanels = 50;

    public static void Register()
    {
        Assets.RegisterTemplate("Effect/PickUp", BuildBanner);
        Assets.RegisterTemplate("Effect/BloodDecreased", BuildDamageNumber);
        // The lambda supplies the icon, so both effects can share one builder.
        Assets.RegisterTemplate("Effect/Pickeffect", () => BuildFlyingIcon(Icons.Star));
        Assets.RegisterTemplate("Effect/Pickeffect2", () => BuildFlyingIcon(Icons.Footprint));
    }

    /// <summary>A root for a scene.</summary>
    /// <param name="player">The player's dinosaur, if the scene has one.</param>
    public static Node Build(Node? player = null)
    {
        var under = LayoutKit.NewCanvas("WorldSigns", UnderPanels);
        under.Node.Add(new BloodProgressControl { BloodProgress = new("HealthBar", BuildHealthBar), Watcher = player });
        var over = LayoutKit.NewCanvas("Banners", OverPanels);
        // The flash needs a creature to follow, so a scene without a player goes without it. A
        // player's node must carry a Creature.
        if (player is not null)
            HurtFlash.AddTo(over, player.Require<Creature>());
        var banners = over.AddGroup("PickUps");
        // The dock moves and scales the whole group, and this same node is given to Feedback as
        // PickUps, so banners must be put here to be kept clear of windows.
        banners.Node.Add(new BannerDock(banners));

        var root = new Node("Feedback");
        root.AddChild(under.Node);
        root.AddChild(over.Node);
        return root.With(new Feedback { PickUps = banners.Node, PickBlood = under.AddGroup("PickBlood").Node });
    }

    /// <summary>
    /// Puts the widget on a new node without a parent, and returns the widget rather than the node
    /// so that calls can be chained.
    /// </summary>
    private static T Loose<T>(T widget)
        where T : Widget => new Node("") { Layer = Layers.Interface }.Add(widget);

    private static Node BuildBanner()
    {
        // BannerDock searches for free room with these same constants, so a banner of another size
        // could overlap a card.
        var banner = Loose(new Picture { Sprite = HudArt.Ribbon }).Sized(BannerDock.Width, BannerDock.Height);
        var icon = banner.AddIcon(null, 72).CentredAt(Anchor.Centre, 0, 90);
        var lines = banner.AddColumn("Lines", -2);
        var header = lines.AddOutlined("", 38).Named("Header");
        var description = lines.AddOutlined("", 19).Named("Description");
        (header.OutlineWidth, header.ShadowDrop, description.ShadowDrop) = (1.2f, 0, 0);
        return banner.Node.With(
            new Banner
            {
                Icon = icon,
                Header = header,
                Description = description,
            }
        );
    }

    private static Node BuildDamageNumber()
    {
        var number = Loose(new Widget());
        var text = number.AddOutlined("", 32);
        text.Gradient = new(Colour.Hex(0xFFF3B0), Colour.Hex(0xFF7A3C));
        return number.Node.With(new DamageNumber { Text = text });
    }

    private static Node BuildFlyingIcon(Sprite icon)
    {
        var glow = Loose(new Picture { Sprite = Surfaces.Glow, Colour = Theme.Accent }).Sized(96);
        glow.AddIcon(icon, 48);
        // Cubing the time makes a slow start and a fast finish: halfway through, the curve is only
        // at 0.125.
        return glow.Node.With(new EffectMove { animationCurve = time => time * time * time });
    }

    private static Node BuildHealthBar()
    {
        var frame = Loose(new Picture { Sprite = Surfaces.Rounded(7), Colour = Theme.Ink }).Sized(104, 14);
        // Loss has the same inset as Health and is added first, so it shows only where Health has
        // become shorter. The inset of 2 leaves both 100 by 10 within the frame.
        var loss = frame.AddImage("Loss", Surfaces.Rounded(5)).Tinted(Theme.Text).Stretch(2);
        var health = frame.AddImage("Health", Surfaces.Gloss).Tinted(Theme.Health * 1.1f).Stretch(2);
        return frame.Node.With(
            new HealthBarFollow
            {
                Blood = frame,
                BloodImage = health,
                Loss = loss,
            }
        );
    }
}
