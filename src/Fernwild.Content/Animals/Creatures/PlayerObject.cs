using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Quests;
using Fernwild.Content.Rpg.Treasure;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.SkillKinds;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Control;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>The player's own animal, with its progression, bag, equipment and skills.</summary>
public static class PlayerObject
{
    // The player is tougher and stronger than a wild twin, so that an even fight can be won from the first level.
    internal const float ArmourEdge = 2;
    internal const float DamageEdge = 1.25f;

    /// <summary>The player aims with the whole body, so the head must not carry a bite far off that line.</summary>
    private const float HeadTurnShare = 0.55f;

    /// <summary>Loot lands this far out of reach, so that it is seen before it is taken.</summary>
    private const float LootGap = 4;

    private static readonly ParticleSettings Venom = new()
    {
        Capacity = 6,
        Lifetime = 0.9f,
        Direction = Vectors.Forward,
        Cone = 5,
        Speed = new(60, 80),
        Acceleration = Vectors.Down * 14,
        Size = new(0.7f, 1.3f),
        Growth = 2,
        Colour = Colour.Hex(0x9BDB3A),
        HitMask = Layers.Mask(Layers.Default, Layers.Walk, Layers.Tree),
    };

    /// <param name="place">Where it stands, unless the scene has a saved place for it.</param>
    public static SpeciesCreature Build(string species, Vector3 place)
    {
        var (stats, body) = (StatsCatalog.Get(species), BodyCatalog.Get(species));
        var creature = CreatureObject.Build(species, SpeciesForm.Move);
        creature.ArmorMultiplier *= ArmourEdge;
        creature.DamageMultiplier *= DamageEdge;
        creature.Yaw_Max *= HeadTurnShare;
        var node = creature.Node;
        node.Name = "Player";
        node.Position = place;

        var mouth = node.AddChild("EffectMount", body.Rig[body.Rig.Mouth].Position).With(new MouthMount(creature));
        if (stats.Has(Traits.Spits))
            creature.AttackParticle = mouth
                .AddChild(new Node("Spit") { Tag = "Projectile" })
                .Add(new ParticleEmitter(Venom) { Ignores = node });

        node.With(
            new Player
            {
                // The wild run's force is scaled by the body's size, and the stick's push is not.
                MoveSpeed = stats.MoveSpeed ?? creature.Rules.RunForce * CreatureObject.Scale,
                ShieldSize = 2.1f * body.Bounds.HalfSize.Length(),
                ShieldPos = body.Bounds.Centre,
                SpawnForwardLength =
                    (body.Bounds.Centre.Z + body.Bounds.HalfSize.Z) * CreatureObject.Scale
                    + Pickups.Reach(Stature.Of(species))
                    + LootGap,
            },
            new PlayerInventory(),
            new PlayerEquipment { slotInfo = PlayerEquipment.WithHands(Hand(node, body, -1), Hand(node, body, 1)) },
            new PlayerSkills { effectMount = mouth, defaultSkills = [.. Assets.LoadAll<SkillDefinition>("Skills")] },
            new Skillbar(),
            Deeds.OfPlayer(),
            new PlayerSkin
            {
                PlayerMate = new PaintedSkin(body.Material(0, body.Anatomy.Iris)),
                renders = [.. node.AllBelow<SkinnedMeshView>()],
            }
        );
        return creature;
    }

    /// <summary>An empty node on the wrist of a side, where something held would hang; none for a body without arms.</summary>
    private static Node? Hand(Node animal, Body body, int side)
    {
        if (body.Rig.Arms.FirstOrDefault(arm => arm.Side == side) is not { } arm)
            return null;
        var wrist = body.Rig.Bones[arm.Lower].Name;
        return animal
            .Tree()
            .First(bone => bone.Name == wrist)
            .AddChild(side < 0 ? "LeftHandLocation" : "RightHandLocation");
    }
}
