using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>Puts one animal together from its species' body, rules, animations and stats.</summary>
public static class CreatureObject
{
    public const float Scale = 0.5f;

    /// <summary>Creature gravity is multiplied by drag, so an animal must have some before it first touches ground.</summary>
    private const float FirstDrag = 4;

    /// <summary>The balance point stays at standing height when an animal falls, and a nimbler body would cartwheel.</summary>
    private const float Steadiness = 25;

    // How far the head may turn in all. Every bone that bends takes the whole angle, so each gets its share of these.
    private const float HeadYaw = 95;
    private const float HeadPitch = 55;
    private const int FewestTurningBones = 4;

    /// <summary>How far a crouch or a flinch lowers the body, in hip heights.</summary>
    private const float CrouchShare = 0.12f;

    private const int GrudgeRange = 50;

    /// <summary>Flyers begin with a grudge against the player, so they heed it only when all but trodden on.</summary>
    private const int FlyerGrudgeRange = 3;

    /// <summary>At the usual rate a flyer that just misses its goal circles it for ever, too wide to arrive.</summary>
    private const float WildFlyerTurnRate = 0.055f;

    /// <summary>A complete animal, detached, with nothing yet to say whose it is.</summary>
    public static SpeciesCreature Build(string species, SpeciesForm form, bool juvenile = false)
    {
        var (stats, rules, body) = (
            StatsCatalog.Get(species),
            SpeciesCatalog.Get(species),
            BodyCatalog.Get(species, juvenile)
        );
        bool isPlayers = form == SpeciesForm.Move;
        var node = new Node(species)
        {
            Tag = "Creature",
            Layer = isPlayers ? Layers.Player : Layers.Default,
            LocalScale = new Vector3(Scale),
        };
        var model = body.Build(rules.Prefix);
        node.AddChild(model.Node).Require<SkinnedMeshView>().Dissolves = !isPlayers;

        var colliders = new BodyColliders(body.Rig, model, node.Layer, isPlayers);
        colliders.Add(stats);
        if (!isPlayers && stats.Has(Traits.Walks) && stats.Has(Traits.Bites))
            colliders.AddFeeler(node);

        node.With(
            new RigidBody
            {
                Drag = FirstDrag,
                AngularDrag = FirstDrag,
                Steadiness = Steadiness,
                BalancePoint = colliders.Centre,
                Locks = AxisLocks.TurnX | AxisLocks.TurnZ,
            },
            new Animator(GraphCatalog.Get(species, juvenile), model.Bones),
            new AudioSource { IsInWorld = true },
            new AudioSource { IsInWorld = true }
        );

        var creature = new SpeciesCreature
        {
            Rules = rules,
            Form = form,
            Clips = Sounds.Get,
            Looks = body.Material,
            UseAI = !isPlayers,
            IsPlayer = isPlayers,
        };
        ApplyStats(creature, stats);
        FitBends(creature, body.Rig);
        model.Node.Add(new Eyelids(creature, model.View));
        if (body.Rig.Legs.Count == 0 && !creature.CanFly)
            model.Node.Add(new TrunkBalance(node.Require<RigidBody>(), colliders.Trunk));
        if (creature.CanFly)
            model.Node.With(
                new Banking(creature, model.Bones[body.Rig.Root]),
                new Floating(creature, body.Rig, colliders.Centre)
            );
        return node.Add(creature);
    }

    private static void ApplyStats(Creature creature, SpeciesStats stats)
    {
        creature.CreatureName = stats.Name;
        creature.Herbivorous = stats.Has(Traits.EatsPlants);
        creature.CanWalk = stats.Has(Traits.Walks);
        creature.CanJump = stats.Has(Traits.Jumps);
        creature.CanSwim = stats.Has(Traits.Swims);
        creature.CanFly = stats.Has(Traits.Flies);
        creature.LowAltitude = stats.Has(Traits.KeepsLow);
        creature.CanInvertBody = stats.Has(Traits.SwimsBackwards);
        creature.CanAttack = stats.CanAttack;
        creature.CanHeadAttack = stats.Has(Traits.Butts);
        creature.CanTailAttack = stats.Has(Traits.SwingsTail);
        creature.BaseMass = stats.Mass;
        creature.DamageMultiplier = stats.Damage;
        creature.ArmorMultiplier = stats.Armour;
        creature.Health = creature.beforeHealth = creature.MaxHealth = stats.MaxHealth;
        creature.LevelExperience = creature.SkillExperience = stats.Experience;
        creature.Coins = stats.Coins;
        creature.AttackRange = creature.CanFly ? FlyerGrudgeRange : GrudgeRange;
        if (creature is { CanFly: true, IsPlayer: false })
            creature.Ang_T = WildFlyerTurnRate;
    }

    private static void FitBends(SpeciesCreature creature, Rig rig)
    {
        creature.GapeShare = MathF.Min(1, rig.Gape / HeadSheet.HunterGape);
        // A biped turns its whole back with its head; the others turn only the neck.
        var named = creature.Rules.BoneNames.ToHashSet();
        var turning = creature.Rules.BodyPlan is IkType.SmBiped or IkType.LgBiped
            ? rig.Spine.Concat(rig.Neck)
            : rig.Neck;
        int bones = Math.Max(FewestTurningBones, 1 + turning.Count(bone => named.Contains(rig[bone].Name)));
        creature.Yaw_Max = HeadYaw / bones;
        creature.Pitch_Max = HeadPitch / bones;
        creature.Crouch_Max = rig.HipHeight * CrouchShare;
    }
}
