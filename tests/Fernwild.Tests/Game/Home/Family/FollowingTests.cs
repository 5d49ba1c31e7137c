/*
 * Covers how partner and children behave beside the player in the valley: where the partner waits
 * before it is found, and how the family then follows, fights, is spared and wears its colours.
 * Most tests enter with a ready family and set up positions or battle states by hand. They then
 * let the game run until something happens or a time limit passes, and a false result from that
 * wait can be the outcome wanted.
 */
using Fernwild.Content.Home.Family;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg.Colouring;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.FamilyDriving;

namespace Fernwild.Tests.Game.Home.Family;

public sealed class FollowingTests
{
    [Theory]
    [InlineData("Comp")]
    [InlineData("Mosa")]
    public void The_wild_partner_waits_far_off_in_its_own_element_and_heeds_no_stranger(string species)
    {
        using var game = new GameDriver(SceneNames.Game, species);
        // The valley is entered six times, because the partner must have a fitting place on each
        // visit and not just on a lucky one.
        for (int visit = 0; visit < 6; visit++)
        {
            game.Enter(SceneNames.Game);
            var place = AnimalOf(FamilyCatalog.Partner)!.Node.Position;
            Assert.InRange(Pilot.DistanceTo(place), 240, 500);
            if (Pilot.Animal.CanSwim)
                Assert.InRange(place.Y, Landscape.Required.Heights.HeightAt(place) + 2, ValleyMap.WaterLevel - 2);
            else
                Assert.True(Landscape.Required.Footing.IsStandable(place.X, place.Z));
        }

        var partner = AnimalOf(FamilyCatalog.Partner)!;
        var haunt = partner.Node.Position;
        partner.IsAlwaysVisible = true;
        // One of the player's own species, 8 away from the partner. It must neither count as the
        // player finding it nor draw it off its haunt.
        Staging.Release(species, haunt + Vectors.Right * 8);
        game.Play(10);
        Assert.False(SaveStore.FoundPartner);
        Assert.InRange(Vector3.Distance(haunt, partner.Node.Position), 0, 30);
    }

    [Fact]
    public void A_partner_that_was_provoked_makes_peace_when_it_is_found()
    {
        using var game = new GameDriver(SceneNames.Game);
        var partner = AnimalOf(FamilyCatalog.Partner)!;
        // Puts the partner in the middle of a battle with the player before the player comes near.
        // Being found has to clear that state, or the new companion would go on attacking.
        partner.AddPlayerToTarget();
        (partner.behavior, partner.objTGT, partner.behaviorCount) = (Behaviors.Battle, Pilot.Animal.Node, 4000);
        partner.posTGT = partner.Node.Position;

        Staging.MovePlayer(partner.Node.Position + Vectors.Right * 8);
        Assert.True(game.PlayUntil(() => SaveStore.FoundPartner));
        // The wait has to run out: for five seconds the partner must not go back to battle.
        Assert.False(game.PlayUntil(() => partner.behavior == Behaviors.Battle, 5));
    }

    [Fact]
    public void A_big_partner_runs_up_to_a_fight_that_the_player_stands_in()
    {
        using var game = new GameDriver();
        game.EnterWithFamily(SceneNames.Game);
        Staging.EmptyTheValley();
        var (player, partner) = (Pilot.Animal, AnimalOf(FamilyCatalog.Partner)!);
        // The partner starts 38 behind the player and the foe 16 ahead, so about 54 lie between
        // them. An attack within the time limit means it ran up.
        partner.Node.Position = Staging.NearPlayer(0, -38);
        game.Play(1);
        var foe = Staging.Release("Tric", Staging.NearPlayer(0, 16));
        // The frozen foe stays where it is, so the distance can be closed only by the partner.
        foe.Frozen(true);
        (player.behavior, player.objTGT, player.posTGT, player.behaviorCount) = (
            Behaviors.Battle,
            foe.Node,
            foe.Node.Position,
            4000
        );

        Assert.True(game.PlayUntil(() => partner.objTGT == foe.Node && partner.OnAttack, 10));
    }

    [Fact]
    public void The_players_skills_and_teeth_spare_the_family()
    {
        using var game = new GameDriver();
        game.EnterWithFamily(SceneNames.Game, "Pip");
        Staging.EmptyTheValley();
        var family = Manager.Required.creaturesList.FindAll(animal => animal.IsFollower);
        game.Press(Key.F);
        foreach (var skill in new[] { "Freeze", "Fireball", "Water Jet", "Ice Arrows" })
        {
            // The members move about between skills, so they are put back into the line of fire
            // before each one.
            family.ForEach(member => member.Node.Position = Staging.NearPlayer(0, 12));
            game.Cast(skill);
            Assert.False(
                game.PlayUntil(() => family.Any(member => member.isFrozen || member.Health < member.MaxHealth), 2)
            );
        }
    }

    [Fact]
    public void A_family_that_is_cut_off_catches_up()
    {
        using var game = new GameDriver();
        game.EnterWithFamily(SceneNames.Game, "Pip", "Moss");
        Staging.EmptyTheValley();
        // Only the player is moved. The family stays behind and has twelve seconds to come within
        // 80.
        Staging.MovePlayer(ValleyMap.Mesa.Ground);
        game.Play(12);

        var family = Manager.Required.creaturesList.FindAll(animal => animal.IsFollower);
        // The partner and the two named children.
        Assert.Equal(3, family.Count);
        Assert.All(family, member => Assert.InRange(Pilot.DistanceTo(member.Node.Position), 0, 80));
    }

    [Fact]
    public void Each_wears_its_own_saved_colours_and_white_leaves_the_natural_ones()
    {
        using var game = new GameDriver();
        var (red, blue, second) = (new Colour(1, 0, 0), new Colour(0, 0, 1), FamilyCatalog.Children[1]);
        // Without a child the colour belongs to the player's own animal, as the first assertion
        // shows.
        SavedColours.Set(SkinZone.Belly, null, red);
        SavedColours.Set(SkinZone.Body1, second, blue);
        SavedColours.Set(SkinZone.Detail, second, Colour.White);
        // An empty with expression makes a copy, so the expected value stays natural even if
        // colouring changes the child's own material.
        var natural = second.SkinMaterial!.Material with { };
        game.EnterWithFamily(SceneNames.Home, "Pip", "Moss");

        static CreatureMaterial Hide(Creature? animal) => (CreatureMaterial)animal!.rend[0].Material;
        Assert.Equal(red, Hide(Pilot.Animal).Belly);
        // Comparing the whole material also proves the white: the detail was set to white, yet it
        // must equal the natural colour.
        Assert.Equal(natural with { Body1 = blue }, Hide(AnimalOf(second)));
        Assert.NotEqual(blue, Hide(AnimalOf(FamilyCatalog.Children[0])).Body1);
    }
}
