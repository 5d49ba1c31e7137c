/*
 * Puts the whole game through random input, repeated scene changes and a kill, leaving the work to
 * the trial classes and checking only what they report.
 */
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;
using Fernwild.Workbench.Trials;

namespace Fernwild.Tests.Workbench;

/// <summary>Short rounds of the workbench's <c>monkey</c>, <c>memory</c> and <c>kills</c>.</summary>
public sealed class HardUseTests
{
    [Fact]
    public void Random_input_raises_no_error_and_always_leaves_a_way_on()
    {
        using var game = new GameDriver();

        // The seed is fixed, so the same choices are drawn on each run.
        string report = new MonkeyRun(game, seed: 1).Play(1500);

        Assert.All([SceneNames.Start, SceneNames.Hub, SceneNames.Game, SceneNames.Home], scene =>
            Assert.Contains(scene, report)
        );
    }

    [Fact]
    public void Nothing_holds_on_to_a_scene_that_has_been_left()
    {
        using var game = new GameDriver();
        game.EnterWithFamily(SceneNames.Hub, "Pip");
        var rounds = new SceneRounds(game);

        // The second round leaves scenes that have already been entered and left once.
        rounds.GoRound();
        rounds.GoRound();

        Assert.Empty(rounds.Lingering());
    }

    [Fact]
    public void A_killed_game_leaves_a_save_that_loads() => Assert.Contains("loaded whole", Kills.Play(1));
}
