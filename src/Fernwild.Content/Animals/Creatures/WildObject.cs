using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Quests;
using Fernwild.Content.World.Wildlife;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Combat;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Species;
using Fernwild.Services.Minimap;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>The templates "Dinos/NAME" from which wild animals are spawned.</summary>
public static class WildObject
{
    /// <summary>How near a player that cannot attack must come to an animal, beyond half its length, in model units.</summary>
    private const float ApproachMargin = 10;

    /// <summary>Walking up to an animal is quick and safe, so it is worth only this share of a kill's experience.</summary>
    private const float ApproachShare = 0.2f;

    /// <summary>A grazer's swings and charges land far more often than a bite does, and would win it every fight.</summary>
    internal const float GrazerTemper = 0.4f;

    /// <summary>
    /// A grazer runs from a player this many times its weight. Fighting, it would get in under the jaws, and the least
    /// blow takes a tenth of any player's health.
    /// </summary>
    private const float Overawing = 3;

    private static readonly Colour Hunter = Colour.Hex(0xF2543D);
    private static readonly Colour Grazer = Colour.Hex(0xFFF1B8);

    public static void Register(Edition edition)
    {
        var player = StatsCatalog.Get(edition.Species);
        foreach (var stats in StatsCatalog.All)
            Assets.RegisterTemplate("Dinos/" + stats.Name, () => Build(stats, player));
    }

    private static Node Build(SpeciesStats stats, SpeciesStats player)
    {
        var creature = CreatureObject.Build(stats.Name, SpeciesForm.Wild);
        if (creature.Herbivorous)
            creature.DamageMultiplier *= GrazerTemper;
        if (creature.Herbivorous && stats.Mass * Overawing <= player.Mass)
            creature.CanAttack = false;
        var node = creature.Node;
        node.With(new GetFollowBlood(), Deeds.OfAnimal(stats.Name));
        if (creature.CanFly)
            node.Add(new Wheeling(creature));
        node.AddChild(Creature.MarkerName)
            .Add(
                new MapMarker
                {
                    Colour = stats.Has(Traits.EatsPlants) ? Grazer : Hunter,
                    Size = 6 + 1.6f * MathF.Sqrt(stats.Mass),
                }
            );
        if (!player.CanAttack)
        {
            creature.LevelExperience = creature.SkillExperience = (int)MathF.Ceiling(stats.Experience * ApproachShare);
            var bounds = BodyCatalog.Get(stats.Name).Bounds;
            var reach = Shape.Sphere(bounds.HalfSize.Z + ApproachMargin, bounds.Centre);
            node.AddChild(new Node(ColliderNames.Root) { Layer = Layers.PlayerSensor })
                .Add(new Collider { Shape = reach, IsTrigger = true });
        }
        return node;
    }
}
