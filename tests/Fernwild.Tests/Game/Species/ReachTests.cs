using Fernwild.Content.Animals;
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Control;
using Fernwild.Services.Touch;
using static Fernwild.Services.Touch.ActionButton;

namespace Fernwild.Tests.Game.Species;

/// <summary>
/// Every state of every species comes up in play. Nothing here writes to an animator: a wild animal is led by its own
/// AI, and the player's twin by the keys of the buttons that it has.
/// </summary>
public sealed class ReachTests
{
    private const int MostTurns = 20_000;
    private const float Apart = 400;
    private const Key AnyIdle = Key.E;

    private static readonly Key[][] Movements =
    [
        [],
        [],
        [AnyIdle],
        [Key.W],
        [Key.W],
        [Key.W, Key.LeftShift],
        [Key.S],
    ];
    private static readonly float[] TurnSeconds = [0.3f, 1, 2, 4];

    public static TheoryData<string> AllSpecies => [.. SpeciesCatalog.All.Select(rules => rules.Name)];

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Every_state_is_reached_by_play_and_left_again(string species)
    {
        using var paddock = new Paddock();
        var rules = SpeciesCatalog.Get(species);
        var keeper = new Keeper(paddock, species);
        var player = rules.IsPlayable ? paddock.AddPlayer(species) : null;
        SpeciesCreature[] animals = player is null ? [keeper.Animal] : [keeper.Animal, player];
        var graph = keeper.Animal.anm.Graph.States.Select(state => state.Name);
        var unvisited = graph.Union(rules.StateNames.Select(rules.FullName)).ToHashSet();
        // Only the player is ever revived, so the graph of a species that is only wild has a state to spare.
        if (player is null)
            unvisited.Remove(rules.FullName("Die-"));
        foreach (var animal in animals)
            OnLeaving(paddock, animal, state => unvisited.Remove(state));

        for (var turn = 0; turn < MostTurns && unvisited.Count > 0; turn++)
        {
            if (turn % 12 == 0)
                ChangeTheWater(animals);
            var mortal = player ?? keeper.Animal;
            if (mortal.Health <= 0)
                BringBack(mortal);
            else if (Rng.Value < 0.05f)
                mortal.Health = 0;
            keeper.ChangeSituation();
            paddock.Travel(mortal, Rng.Pick(TurnSeconds), player is null ? [] : AnyKeys(player));
        }

        Assert.Empty(unvisited);
    }

    /// <summary>Being struck dead leads out of any state, and so does not count.</summary>
    private static void OnLeaving(Paddock paddock, SpeciesCreature animal, Action<string> tell)
    {
        var state = animal.OnAnm.Name;
        paddock.Game.Ticked += () =>
        {
            if (animal.OnAnm.Name != state && animal.Health > 0)
                tell(state);
            state = animal.OnAnm.Name;
        };
    }

    /// <summary>Sets the animals down anew on dry ground, in water up to their ankles or, if they swim, in the deep.</summary>
    private static void ChangeTheWater(SpeciesCreature[] animals)
    {
        var isDeep = animals[0].CanSwim && Rng.Value < 0.65f;
        var shallows = Paddock.GroundLevel + Rng.Pick([-1, 0.3f * animals[0].body.CentreOfMass.Y]);
        Manager.Required.WaterAlt = isDeep ? Paddock.SeaLevel : shallows;
        var height = isDeep ? (Paddock.GroundLevel + Paddock.SeaLevel) / 2 : Paddock.GroundLevel;
        foreach (var (index, animal) in animals.Index())
            (animal.Node.Position, animal.body.Velocity) = (new Vector3(index * Apart, height, 0), Vector3.Zero);
    }

    /// <summary>The player is revived. A wild carcass is put away and brought out again, as the pool does it.</summary>
    private static void BringBack(SpeciesCreature animal)
    {
        if (animal.IsPlayer)
        {
            animal.RevivalPlayer();
            return;
        }
        animal.Node.Active = false;
        animal.Health = animal.MaxHealth;
        animal.Node.Active = true;
    }

    private static Key[] AnyKeys(SpeciesCreature player)
    {
        var ids = player.Rules.Idles;
        (bool IsOffered, ActionButton Button)[] buttons =
        [
            (player.CanAttack, Action1),
            (player.IsOnWater, Action2),
            (player.CanJump || ids.Rise != 0, Action4),
            (ids.Sleep != 0, Action5),
            (true, Action6),
            (player.CanFly || player.CanSwim, Action8),
            (player.CanFly || player.CanSwim, Action9),
            (player.Control is SprintControl, Action10),
        ];
        var held = buttons.Where(entry => entry.IsOffered && Rng.Value < 0.2f);
        return [.. Rng.Pick(Movements), .. held.Select(entry => KeyBindings.KeyOf(entry.Button))];
    }
}
