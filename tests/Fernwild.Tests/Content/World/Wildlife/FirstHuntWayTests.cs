using Fernwild.Content;
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Quests;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.World.Wildlife;

/// <summary>The walk from Mossback to the first quarry, which a new player makes before it has learned to fight.</summary>
public sealed class FirstHuntWayTests
{
    /// <summary>A body is put down within a square of 200 about its home, so as far as this from its middle.</summary>
    private const float SpawnReach = 141;

    /// <summary>Beside the way: about 50 m, a few lengths of the biggest hunters.</summary>
    private const float Clearance = 100;

    /// <summary>Those on foot that can fight, and so are sent hunting.</summary>
    public static TheoryData<string> Hunters =>
        [
            .. Edition
                .All.Select(edition => edition.Species)
                .Where(species =>
                    StatsCatalog.Get(species) is var stats && stats.CanAttack && !stats.Has(Traits.Swims | Traits.Flies)
                ),
        ];

    [Theory]
    [MemberData(nameof(Hunters))]
    public void No_big_hunter_lives_on_or_beside_the_way_to_the_first_quarry(string species)
    {
        using var game = new GameDriver(species: species);
        var hunt = QuestChain.Current.Errands.First(errand => errand.Deed == Deed.Defeat);
        var quarry = SpeciesCatalog.Entries.Single(entry => entry.Rules.Name == hunt.Subject).Home;
        var start = ValleyMap.Start.XZ();
        Vector2[] ends = quarry.Roams ? [start] : [.. quarry.Homes.Select(home => home.Centre)];

        var near =
            from entry in SpeciesCatalog.Entries
            where IsBigHunterOf(StatsCatalog.Get(species), entry) && entry.Rules.Name != hunt.Subject
            from home in entry.Home.Homes
            from end in ends
            let gap = DistanceToWay(home.Centre, start, end) - SpawnReach
            where gap < Clearance
            select $"{entry.Rules.Name} in {home.Name}, {gap:0} from the way to {hunt.Subject}";
        Assert.Empty(near);
    }

    /// <summary>A flesh eater on foot that comes hungry, and is heavy enough to bring the player down.</summary>
    private static bool IsBigHunterOf(SpeciesStats player, SpeciesEntry wild)
    {
        var stats = StatsCatalog.Get(wild.Rules.Name);
        return !stats.Has(Traits.EatsPlants | Traits.Flies)
            && stats.Has(Traits.Walks)
            && !wild.Home.IsFed
            && stats.Mass * 2 >= player.Mass;
    }

    private static float DistanceToWay(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        float along =
            way.LengthSquared() < 1 ? 0 : Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + way * along);
    }
}
