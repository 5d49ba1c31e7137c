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
    [Theory]
    [InlineData("Rex", Key.W)]
    [InlineData("Rex", Key.S)]
    [InlineData("Comp", Key.W)]
    [InlineData("Tric", Key.W)]
    public void Planted_feet_do_not_skate(string species, Key direction)
    {
        const int ticks = 75;
        using var game = new GameDriver(SceneNames.Game, species);
        game.Play(1);
        var animal = Player.Instance!.PlayerCreature.Node;
        var rig = BodyCatalog.Get(species).Rig;
        var foot = animal.Tree().First(node => node.Name == rig[rig.Legs[0].Foot].Name);
        game.Press(direction);
        game.Play(1);

        var start = animal.Position;
        var slips = new float[ticks];
        for (var tick = 0; tick < ticks; tick++)
        {
            var before = foot.Position;
            game.Tick();
            slips[tick] = (foot.Position - before).Flat().Length();
        }

        // Even in a gallop a foot is down for a fifth of the time.
        var bodyStep = (animal.Position - start).Flat().Length() / ticks;
        Assert.InRange(slips.Order().Take(ticks / 5).Average() / bodyStep, 0, 0.2f);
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

        float Height() =>
            comp.Node.Position.Y - Landscape.Instance!.Heights.HeightAt(comp.Node.Position.X, comp.Node.Position.Z);
    }
}
