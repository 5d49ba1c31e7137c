/*
 * Starts the hub with each of four species, gives the player experience, raises every skill and
 * clicks its card, then checks that the animal still stands where it stood with its base health.
 * The key W is held before any skill is learned, so walking is tried as well as casting.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using static Fernwild.Workbench.Driving.Possessions;

namespace Fernwild.Tests.Game.Screens.Belongings;

public sealed class HubPlayerTests
{
    [Theory]
    [InlineData("Comp")]
    [InlineData("Brach")]
    [InlineData("Mosa")]
    [InlineData("Ptera")]
    public void The_player_keeps_its_place_and_its_health_whatever_is_pressed_or_cast(string species)
    {
        using var game = new GameDriver(SceneNames.Hub, species);
        var player = Player.Required;
        var place = player.Node.Position;
        game.Hold(Key.W, 1);
        player.AddLevelExp(2000);
        player.AddSkillExp(2000);
        game.Tap(Key.K);
        for (var i = 0; i < Skillset.skills.Count; i++)
        {
            Assert.True(Skillset.Upgrade(i));
            // Mana is filled up before every click, so the cost of one skill cannot keep the next
            // from being cast.
            player.AddMana(Player.MaxMana);
            game.Play(0.3f);
            game.Click($"Cards/{i}");
            game.Play(2);
        }
        Assert.True(game.Shows("SkillPanel/RawPlayer"));
        Assert.Equal((place, Player.BaseHealth), (player.Node.Position, player.PlayerCreature.Health));
        Assert.Empty(Log.Errors);
    }
}
