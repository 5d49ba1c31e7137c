/*
 * Drives a running game by key presses and measures what the animal in it does. One test samples
 * the feet tick by tick and compares their slip with the body's own travel; the other watches a
 * Comp's height over the land through a jump. Both let the game play for a second first, and both
 * read the player from a static instance, so the driver has to be created before it.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Content.Animals.Motions;

/// <summary>The motions as the player meets them: in the valley, under the rules' own forces and foot placement.</summary>
public sealed class MotionPlayTests
{
    /// <summary>Each land animal at a walk and at a run, and a Rex backing up.</summary>
    public static TheoryData<string, Gait> Paces
    {
        get
        {
            var paces = new TheoryData<string, Gait> { { "Rex", Gait.Back } };
            foreach (var rules in LandAnimals.Rules)
            {
                paces.Add(rules.Name, Gait.Walk);
                paces.Add(rules.Name, Gait.Run);
            }
            return paces;
        }
    }

    public enum Gait
    {
        Walk,
        Run,
        Back,
    }

    [Theory]
    [MemberData(nameof(Paces))]
    public void Planted_feet_do_not_skate(string species, Gait gait)
    {
        const int ticks = 75;
        using var game = new GameDriver(SceneNames.Game, species);
        game.Play(1);
        var animal = Player.Instance!.PlayerCreature.Node;
        var rig = BodyCatalog.Get(species).Rig;
        var standsOnHands = SpeciesCatalog.Get(species).Feet.Arm.Count > 0;
        var feet = rig
            .Legs.Concat(standsOnHands ? rig.Arms : [])
            .Select(limb => animal.Tree().First(node => node.Name == rig[limb.Foot].Name))
            .ToList();
        if (gait == Gait.Walk)
            game.Press(Key.LeftShift);
        game.Press(gait == Gait.Back ? Key.S : Key.W);
        // The keys are still down, and this second keeps the start from standing out of the
        // measurement.
        game.Play(1);

        var start = animal.Position;
        var slips = feet.Select(_ => new float[ticks]).ToList();
        for (var tick = 0; tick < ticks; tick++)
        {
            var before = feet.Select(foot => foot.Position).ToList();
            game.Tick();
            for (var i = 0; i < feet.Count; i++)
                slips[i][tick] = (feet[i].Position - before[i]).Flat().Length();
        }

        // Even in a gallop a foot is down for a fifth of the time.
        var bodyStep = (animal.Position - start).Flat().Length() / ticks;
        // The 15 stillest of the 75 ticks stand for the planted ones. Their mean step may be a
        // fifth of the body's, so at 0.1 a tick a foot may creep 0.02. An animal that stays put
        // fails too, since dividing by zero gives NaN or infinity.
        Assert.All(slips, slip => Assert.InRange(slip.Order().Take(ticks / 5).Average() / bodyStep, 0, 0.2f));
    }

    [Fact]
    public void A_jump_clears_the_ground_even_after_backing_up()
    {
        using var game = new GameDriver(SceneNames.Game, "Comp");
        game.Play(1);
        var comp = Player.Instance!.PlayerCreature;
        game.Hold(Key.S, 0.5f);
        game.Play(0.5f);

        game.Hold(Key.Space, 0.1f);
        Assert.True(game.PlayUntil(() => Height() > 0.6f * comp.withersSize, withinSeconds: 1));
        Assert.True(game.PlayUntil(() => comp.OnAnm.Is("Comp|IdleA") && comp.IsOnGround, withinSeconds: 3));

        // Measured from the land straight below, so a slope under the jump does not count as
        // height.
        float Height() =>
            comp.Node.Position.Y - Landscape.Instance!.Heights.HeightAt(comp.Node.Position.X, comp.Node.Position.Z);
    }
}
