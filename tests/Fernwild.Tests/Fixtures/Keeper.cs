using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;

namespace Fernwild.Tests.Fixtures;

/// <summary>
/// Puts a wild animal in one situation after another, each of a kind that its AI can come to by itself. What is then
/// asked of the animator is up to the AI alone.
/// </summary>
internal sealed class Keeper
{
    private static readonly float[] Bearings = [0, 0, 0, 90, -90, 170];

    private readonly Node quarry = new("Quarry");
    private readonly Occasion[] occasions;
    private (string Behaviour, Vector3 Way, int Whim, int Idle) situation;

    public Keeper(Paddock paddock, string species)
    {
        Stage.Add(quarry);
        Animal = paddock.Add(CreatureObject.Build(species, SpeciesForm.Wild));
        Occasion[] all =
        [
            new(Behaviors.ToPath, Applies: true, Distances: [8], Whims: [5, 97, 99, 99, 99]),
            new(Behaviors.ToFlee, Applies: true, Distances: [5], Whims: [5, 99]),
            new(Behaviors.Food, Applies: true, Distances: [0.95f], Whims: [5, 60, 60]),
            new(Behaviors.Food, Applies: true, Distances: [0.2f, 0.95f, 0.95f], Whims: [5, 28]),
            new(Behaviors.Repose, !Animal.CanSwim, Distances: [1], Whims: [5, 93, 97]),
            new(Behaviors.Water, !Animal.CanSwim, Distances: [1], Whims: [5]),
            new(Behaviors.Hunt, !Animal.Herbivorous, Distances: [0.95f, 1.1f, 1.4f], Whims: [5, 60, 78]),
            new(Behaviors.Battle, Animal.CanAttack, Distances: [0.95f, 1.1f, 1.8f, 3], Whims: [5, 28, 60, 78]),
        ];
        occasions = [.. all.Where(occasion => occasion.Applies)];
        ChangeSituation();
        paddock.Game.Ticked += KeepSituation;
    }

    public SpeciesCreature Animal { get; }

    public void ChangeSituation()
    {
        var (behaviour, _, distances, whims) = Rng.Pick(occasions);
        var climb = Animal.CanFly ? Rng.Pick([-30f, 0, 30]) : 0;
        var way = Rotations.Euler(climb, Rng.Pick(Bearings), 0).Turn(Vectors.Forward) * Rng.Pick(distances);
        situation = (behaviour, way, Rng.Pick(whims), Rng.Int(0, Animal.Rules.Idles.VariantCount));
    }

    /// <summary>The goal moves with the animal, so that a situation lasts.</summary>
    private void KeepSituation()
    {
        if (Animal.Health <= 0)
            return;
        var place = Animal.Node.Position;
        var reach = Vector3.Distance(place, Animal.HeadPos);
        quarry.Position = place + Animal.Node.Rotation.Turn(situation.Way) * reach;
        (Animal.behavior, Animal.objTGT, Animal.posTGT) = (situation.Behaviour, quarry, quarry.Position);
        (Animal.rndMove, Animal.rndIdle, Animal.behaviorCount) = (situation.Whim, situation.Idle, 100);
        Animal.Food = Animal.Water = Animal.Stamina = Creature.Full / 2;
        Animal.Health = Animal.MaxHealth;
    }

    /// <param name="Distances">How far off the goal may lie, in the animal's reaches.</param>
    /// <param name="Whims">One for each way of going about it, so that the rare ones come up as often as the rest.</param>
    private sealed record Occasion(string Behaviour, bool Applies, float[] Distances, int[] Whims);
}
