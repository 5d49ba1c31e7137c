/*
 * Checks, for every playable species, that the quests of its chain can be done by that animal. One
 * test begins each quest in a running valley and looks at where its nearest target stands; the
 * others compare the catalogued stats of hunter and quarry without playing. The driver is created
 * with the species first, because the current chain is then read as that species' own.
 * AssertInElement judges places and AssertBeatable judges live opponents.
 */
using Fernwild.Content;
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Quests;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Control;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Quests;

public sealed class QuestReachTests
{
    public static TheoryData<string> Editions => [.. Edition.All.Select(edition => edition.Species)];

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_quest_has_a_target_within_reach(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var (player, journal) = (StatsCatalog.Get(species), QuestJournal.Required);
        Assert.True(journal.Quests.Count >= 12);
        AssertInElement(player, Stage.All<QuestGiver>()[0].Node.Position, "the giver");

        foreach (var (errand, quest) in QuestChain.Current.Errands.Zip(journal.Quests))
        {
            // A leap has no target to look for. What it needs is the control that can perform it,
            // so that is checked instead.
            if (errand.Deed == Deed.Leap)
            {
                Assert.IsType<SprintControl>(((SpeciesCreature)Pilot.Animal).Control);
                continue;
            }
            // The animal stands in a live valley for up to a minute per quest, so it starts each
            // one at full health and harm does not add up over the chain.
            Pilot.Animal.Health = Pilot.Animal.MaxHealth;
            journal.Begin(quest);
            // Asked anew on each call, since targets appear and move while the game plays.
            Node? Target() => journal.NearestTarget(Pilot.Animal.Node.Position);
            Assert.True(game.PlayUntil(() => Target() is not null, withinSeconds: 60), errand.Quest.Title);
            AssertInElement(player, Target()!.Position, errand.Quest.Title);
            if (errand.Deed == Deed.Defeat)
                AssertBeatable(player, Target()!.Require<Creature>(), errand.Quest.Title);
        }
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [MemberData(nameof(Editions))]
    public void Every_hunt_is_of_prey_that_the_species_can_catch_and_hurt(string species)
    {
        using var game = new GameDriver(species: species);
        var player = StatsCatalog.Get(species);
        foreach (var hunt in QuestChain.Current.Errands.Where(errand => errand.Deed == Deed.Defeat))
        {
            var (quarry, what) = (StatsCatalog.Get(hunt.Subject), $"{hunt.Quest.Title}: {hunt.Subject}");
            Assert.True(player.Has(Traits.Swims) == quarry.Has(Traits.Swims), what);
            // Two flesh eaters meet as fighters, so the quarry need not be outrun if it has at
            // least two thirds of the player's mass: 600 is enough against a player of 900.
            bool fightsBack = !player.Has(Traits.EatsPlants) && !quarry.Has(Traits.EatsPlants);
            // A small flesh eater struck by a plant eater turns on it.
            bool turnsOnIt =
                player.Has(Traits.EatsPlants)
                && !quarry.Has(Traits.EatsPlants)
                && quarry.Has(Traits.Bites)
                && quarry.Mass <= player.Mass / 2;
            // One of three ways must hold: the quarry is no faster than the player, it stands and
            // fights, or it turns on the player who struck it.
            Assert.True(
                PaceOf(quarry) <= PaceOf(player) || fightsBack && quarry.Mass >= player.Mass * 2 / 3 || turnsOnIt,
                what
            );
            // The quarry must weigh at least a tenth of the hunter, so 100 is the least for a
            // hunter of 1000.
            Assert.True(quarry.Mass * 10 >= player.Mass, what);
            // A hunter without a bite may only be sent after animals that do not eat plants.
            Assert.True(player.Has(Traits.Bites) || !quarry.Has(Traits.EatsPlants), what);
        }
    }

    [Theory]
    [InlineData("Tric", "Dime")]
    [InlineData("Quet", "Dime")]
    [InlineData("Mosa", "Came")]
    [InlineData("Rex", "Dime")]
    [InlineData("Comp", "Comp")]
    [InlineData("Ichthy", "Ammo")]
    public void The_first_hunt_is_fitted_to_the_hunter(string species, string quarry)
    {
        using var game = new GameDriver(species: species);
        Assert.Equal(quarry, QuestChain.Current.Errands.First(errand => errand.Deed == Deed.Defeat).Subject);
    }

    /// <summary>
    /// The wording depends on the pair and not on the quarry alone: the same Ichthy is a boast for
    /// Came and a warning not to rush for Mosa.
    /// </summary>
    [Theory]
    [InlineData("Ichthy", "Ichthy", "If you can catch the Ichthyosaurus, you can catch anything.")]
    [InlineData("Came", "Ichthy", "If you can catch the Ichthyosaurus, you can catch anything.")]
    [InlineData("Plesio", "Came", "You are quicker than the Cameroceras, so do not rush")]
    [InlineData("Mosa", "Ichthy", "You are quicker than the Ichthyosaurus, so do not rush")]
    public void The_great_chase_boasts_only_of_a_quarry_that_the_hunter_cannot_outswim(
        string species,
        string quarry,
        string words
    )
    {
        using var game = new GameDriver(species: species);
        // Single also fails if the title is missing from the chain or occurs twice.
        var chase = QuestChain.Current.Errands.Single(errand => errand.Quest.Title == "The Great Chase");
        Assert.Equal(quarry, chase.Subject);
        Assert.Contains(words, chase.Quest.Offer.OfType<OfferItem.Body>().Single().Text, StringComparison.Ordinal);
    }

    /// <summary>The push of its run, wild or played: the played twin is given the wild one's.</summary>
    private static float PaceOf(SpeciesStats stats) =>
        stats.MoveSpeed ?? SpeciesCatalog.Get(stats.Name).RunForce * CreatureObject.Scale;

    /// <summary>
    /// Depth is the water level minus the ground height, so it is negative on dry land. Swimmers
    /// need water and must keep four lake radii away from the lake's centre, fliers may go
    /// anywhere, and the rest may wade: ground 2 below the surface passes, ground 3 below it fails.
    /// </summary>
    private static void AssertInElement(SpeciesStats player, Vector3 place, string what)
    {
        const float Wading = 3;
        float depth = ValleyMap.WaterLevel - ValleyLand.GroundAt(place.X, place.Z).Y;
        bool isInLake = Vector2.Distance(new(place.X, place.Z), ValleyMap.Lake.Centre) < 4 * ValleyMap.Lake.Radius;
        bool isReachable = player.Has(Traits.Swims)
            ? depth > 0 && !isInLake
            : player.Has(Traits.Flies) || depth < Wading;
        Assert.True(isReachable, $"{what} is at {place}");
        // The smaller coordinate is held above the near margin and the larger below the far one,
        // which together keep both inside the map's margins.
        Assert.InRange(MathF.Min(place.X, place.Z), ValleyMap.Margin, ValleyMap.Side);
        Assert.InRange(MathF.Max(place.X, place.Z), 0, ValleyMap.Side - ValleyMap.Margin);
    }

    /// <summary>
    /// Looks at the spawned creature and not at its catalogue entry. The quarry may outweigh the
    /// player by up to 2.5 times, so a player of 1000 can be sent against 2500 but no more.
    /// </summary>
    private static void AssertBeatable(SpeciesStats player, Creature quarry, string what)
    {
        const float MostOutweighed = 2.5f;
        Assert.True(player.CanAttack, what);
        Assert.True(player.Has(Traits.Bites) || !quarry.Herbivorous, what);
        Assert.True(quarry.BaseMass <= MostOutweighed * player.Mass, what);
    }
}
