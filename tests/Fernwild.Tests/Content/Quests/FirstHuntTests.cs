/*
 * Starts the game as one species, begins its first quest to defeat something, and judges the
 * animal that is called up. CallUpFirstQuarry does the beginning for both tests: one then looks at
 * the quarry's place, neighbours and stats, and the other has a Pilot fight until the quest ends
 * or the player dies. The journal, the target and the player's animal are reached through statics,
 * so the GameDriver has to be created before they are read.
 */
using Fernwild.Content;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Quests;
using Fernwild.Engine.Core;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Quests;

/// <summary>
/// The first hunt of an edition is where a new player learns to fight, so its quarry is called up where it is seen, with
/// nothing bigger about, and is one that the player's animal catches and beats at the level it has then.
/// </summary>
public sealed class FirstHuntTests
{
    /// <summary>Near enough to be made out at once, and not on top of the player.</summary>
    private const float Nearest = 10;
    private const float Farthest = 50;

    /// <summary>
    /// Only these two layers stop the line of sight, so bodies on other layers do not count as
    /// hiding the quarry.
    /// </summary>
    private static readonly int Obstacles = Layers.Mask(Layers.Walk, Layers.Tree);

    /// <summary>Those that can fight; the others make friends instead.</summary>
    public static TheoryData<string> Hunters =>
        [.. Edition.All.Select(edition => edition.Species).Where(species => StatsCatalog.Get(species).CanAttack)];

    [Theory]
    [MemberData(nameof(Hunters))]
    public void The_quarry_is_called_up_in_view_clear_of_bigger_hunters_and_no_faster_than_the_hunter(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var prey = CallUpFirstQuarry(game);
        var (player, what) = (Pilot.Animal, $"the {prey.CreatureName}");

        Assert.InRange(Pilot.DistanceTo(prey.Node.Position), Nearest, Farthest);
        Assert.False(
            PhysicsWorld.Current.CastLine(
                player.body.WorldCentreOfMass,
                prey.body.WorldCentreOfMass,
                out var hit,
                Obstacles
            ),
            $"{what} behind {hit.Collider?.Node.Name}"
        );
        // A neighbour fails the test only when it meets every condition: others of the quarry's
        // kind are passed over, and so is a heavier hunter exactly 60 units away.
        Assert.DoesNotContain(player.main.creaturesList, other =>
            other.IsWild
            && other.CreatureName != prey.CreatureName
            && other.CanAttack
            && !other.Herbivorous
            && other.BaseMass > player.BaseMass
            && Vector3.Distance(other.Node.Position, prey.Node.Position) < 60
        );
        var (hunter, quarry) = (StatsCatalog.Get(species), StatsCatalog.Get(prey.CreatureName));
        // A quarry that cannot be caught is accepted if TurnsOn holds, but one that cannot be hurt
        // is not.
        Assert.True(
            (Chase.CanCatch(hunter, quarry) || Chase.TurnsOn(hunter, quarry)) && Odds.CanHurt(hunter, quarry),
            what
        );
        Assert.DoesNotContain("Home:", QuestJournal.Required.Running!.Definition.Hint, StringComparison.Ordinal);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData("Spino", 20)]
    [InlineData("Steg", 60)]
    [InlineData("Plesio", 60)]
    [InlineData("Ichthy", 40)]
    [InlineData("Ptera", 60)]
    [InlineData("Anky", 60)]
    [InlineData("Leed", 60)]
    [InlineData("Proto", 60)]
    public void The_played_animal_wins_it_by_the_keys_without_dying(string species, float withinSeconds)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        CallUpFirstQuarry(game);
        // The quest is kept from the start because Running is null once the hunt is won, and the
        // messages still need its count.
        var (quest, pilot) = (QuestJournal.Required.Running, new Pilot(game));
        // The target is looked up anew at each turn, since it can change or be gone between
        // attacks. Death also ends the wait, which is why health is checked after it.
        pilot.KeepUntil(
            () => (Adventurer.Target?.Get<Creature>() is { } prey ? () => pilot.Attack(prey) : (Action)pilot.LetGo)(),
            until: () => QuestJournal.Required.Running is null || Pilot.Animal.Health <= 0,
            "the first hunt to be won",
            withinSeconds,
            seen: () => $"{quest?.Counter} of {quest?.Definition.Needed}"
        );
        Assert.True(Pilot.Animal.Health > 0, $"{species} died, at {quest?.Counter} of {quest?.Definition.Needed}");
    }

    private static Creature CallUpFirstQuarry(GameDriver game)
    {
        var chain = QuestChain.Current;
        var hunt = chain.Errands.First(errand => errand.Deed == Deed.Defeat);
        var journal = QuestJournal.Required;
        // An index from the chain is used on the journal's list, so both must hold the quests in
        // the same order.
        journal.Begin(journal.Quests[chain.IndexOf(hunt.Quest)]);
        game.WaitUntil(() => Adventurer.Target is not null, $"a {hunt.Subject} to hunt", withinSeconds: 5);
        return Adventurer.Target!.Require<Creature>();
    }
}
