/*
 * Checks that a player is not carried out of the valley by accident: the portal must be away from
 * the start, on the far side from the giver, and clear of the ways from the giver to the homes of
 * the first quarry. Places are taken from the running game and flattened to the ground plane.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Quests;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Portals;
using Fernwild.Game.Shell;
using Fernwild.Services.Quests;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.World.Wildlife;

/// <summary>The portal home, which takes the player out of the valley at a touch.</summary>
public sealed class PortalPlaceTests
{
    /// <summary>About 20 m, which a player who turns about at the start sees the portal across.</summary>
    private const float Room = 40;

    [Theory]
    [InlineData("Steg")]
    [InlineData("Tric")]
    [InlineData("Comp")]
    [InlineData("Brach")]
    [InlineData("Ptera")]
    [InlineData("Mosa")]
    [InlineData("Ichthy")]
    public void The_portal_stands_behind_the_start_and_off_the_ways_to_Mossback_and_the_first_quarry(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        var start = Pilot.Animal.Node.Position.XZ();
        var portal = Stage.First<PortalControl>()!.Node.Position.XZ();
        var giver = Stage.All<QuestGiver>()[0].Node.Position.XZ();

        Assert.True(
            Vector2.Distance(portal, start) > Room,
            $"The portal is {Vector2.Distance(portal, start):0} from the start."
        );
        // A negative product means more than a right angle between the two directions. With the
        // giver 10 to the east and the portal 10 to the west it is -100.
        Assert.True(Vector2.Dot(portal - start, giver - start) < 0, "The portal is on Mossback's side of the start.");
        // A chain without a hunt gives null and then an empty list of homes, for which the last
        // check passes.
        var hunt = QuestChain.Current.Errands.FirstOrDefault(errand => errand.Deed == Deed.Defeat);
        var homes = hunt is null
            ? []
            : SpeciesCatalog.Entries.Single(entry => entry.Rules.Name == hunt.Subject).Home.Homes;
        Assert.All(homes, home =>
        {
            float off = DistanceToWay(portal, giver, home.Centre);
            Assert.True(off > Room, $"The portal is {off:0} from the way to the {hunt!.Subject} of {home.Name}.");
        });
    }

    /// <summary>
    /// Finds the nearest point of the stretch between the two ends. For a way from 0, 0 to 10, 0
    /// the point 5, 12 is 12 off; 13, 4 lies past the end, so it is measured from 10, 0 and is 5
    /// off.
    /// </summary>
    private static float DistanceToWay(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        float along = Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + way * along);
    }
}
