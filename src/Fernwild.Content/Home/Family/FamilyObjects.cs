using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Family;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Media;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.Home.Family;

/// <summary>The templates "Family/Partner" and "Family/Child".</summary>
public static class FamilyObjects
{
    /// <summary>How near the player must come to the wild partner, beyond half its length, in model units.</summary>
    private const float MeetingMargin = 24;

    // The family should outlast a fight that it is led into, and leave most of the work to the player.
    private const float PartnerArmour = 2.5f;
    private const float PartnerDamage = 0.5f;
    private const float ChildArmour = 4;
    private const float ChildDamage = 0.15f;

    /// <summary>The top speed that a grown swimmer gets from a unit of thrust.</summary>
    private const float SwimSpeedPerForce = CreatureObject.Scale / 4;

    private const float ChildVoice = 1.7f;
    private const int UnderPanels = -11;

    // Room over a child for the longest name that can be typed; one from a damaged save is cut short.
    private const float NameWidth = 240;

    public static void Register(Edition edition)
    {
        Assets.RegisterTemplate("Family/Partner", () => BuildPartner(edition.Species));
        Assets.RegisterTemplate("Family/Child", () => BuildChild(edition.Species));
    }

    /// <summary>The background work for a scene in which children may appear.</summary>
    public static IEnumerable<Action> Jobs(Edition edition) =>
        [
            .. BodyCatalog.Jobs([edition.Species], juvenile: true),
            () => GraphCatalog.Get(edition.Species, juvenile: true).Prepare(),
        ];

    /// <summary>A child's size as a share of its parents'. A small species' young would vanish in the grass at a third.</summary>
    private static float ChildShare(string species) =>
        Scalar.Lerp(0.52f, 0.3f, Scalar.Progress(2.5f, 14, Stature.Of(species).Reach));

    private static SpeciesCreature BuildMember(string species, bool juvenile)
    {
        var creature = CreatureObject.Build(species, SpeciesForm.Wild, juvenile);
        if (creature.Rules.Medium is SeaMedium sea && StatsCatalog.Get(species).MoveSpeed is { } playersSpeed)
            creature.Haste = MathF.Max(1, playersSpeed / (sea.Thrust.Fast * SwimSpeedPerForce));
        return creature;
    }

    private static Node BuildPartner(string species)
    {
        var creature = BuildMember(species, juvenile: false);
        creature.ArmorMultiplier *= PartnerArmour;
        creature.DamageMultiplier *= PartnerDamage;
        var (node, body) = (creature.Node, BodyCatalog.Get(species));

        node.AddChild(new Node(Creature.MarkerName) { Active = false, LocalPosition = TopOf(body) })
            .Add(
                new MapMarker
                {
                    Icon = Icons.Heart,
                    Size = 20,
                    IsGoal = true,
                    Caption = "Partner",
                }
            );

        var reach = new Collider
        {
            Shape = Shape.Sphere(body.Bounds.HalfSize.Z + MeetingMargin, body.Bounds.Centre),
            IsTrigger = true,
        };
        node.AddChild(new Node(Follower.NodeName) { Active = false, Layer = Layers.PlayerSensor })
            .With(reach, new Follower { CreatureSet = creature, ColSet = reach });
        return node.With(SkinOf(node, body, label: null));
    }

    private static Node BuildChild(string species)
    {
        var creature = BuildMember(species, juvenile: true);
        creature.ArmorMultiplier *= ChildArmour;
        creature.DamageMultiplier *= ChildDamage;
        creature.VoicePitch = ChildVoice;
        var (node, body) = (creature.Node, BodyCatalog.Get(species, juvenile: true));
        node.LocalScale *= ChildShare(species);

        var canvas = LayoutKit.NewCanvas(level: UnderPanels);
        node.AddChild(canvas.Node.With(new HealthBarLookAt()));
        var label = canvas.AddOutlined("", 17).Named("NameText").Sized(NameWidth, 0).FitHeight();
        (label.ReadsTags, label.Pivot, label.FitsWidth, label.Wraps, label.Elides) = (
            false,
            new(0.5f, 0),
            false,
            false,
            true
        );
        label.Node.Add(
            new WorldTag
            {
                Subject = node.AddChild("NameMount", TopOf(body)),
                Height = 0.2f,
                Range = 60 + 3 * Stature.Of(species).Size.Z,
            }
        );
        return node.With(SkinOf(node, body, label));
    }

    /// <summary>Over the shoulders, clear of the highest part of the model.</summary>
    private static Vector3 TopOf(Body body) =>
        new(0, body.Bounds.Centre.Y + body.Bounds.HalfSize.Y, body.Rig[body.Rig.Head].Position.Z * 0.7f);

    private static PlayerSkin SkinOf(Node animal, Body body, Label? label) =>
        new()
        {
            IsPlayer = false,
            PlayerMate = new PaintedSkin(body.Material(0, body.Anatomy.Iris)),
            renders = [.. animal.AllBelow<SkinnedMeshView>()],
            familyNameText = label,
        };
}
