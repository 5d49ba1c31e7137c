/*
 * Runs the species in SpeciesCatalog through their lookups and animation graphs, so that a broken
 * name or a missing way into or out of death shows up as one failing species. The graph test works
 * on a copy from BonelessAnimator and steps it with Play, without posing a body. Another test uses
 * a live valley to see that a species sharing another's states keeps its own count and its own
 * discovery.
 */
using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Tests.Game.Species;

/// <summary>Every species' tables, graph, skeleton and sounds have to fit each other.</summary>
public sealed class SpeciesTableTests
{
    /// <summary>
    /// The names come from the catalogue itself, so a species added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> AllSpecies => [.. SpeciesCatalog.All.Select(rules => rules.Name)];

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Its_rows_name_only_sounds_and_bones_that_it_has(string species)
    {
        var rules = SpeciesCatalog.Get(species);

        // Sounds.Get, and Resolve below, are called only to see whether they throw; their results
        // are not looked at.
        Assert.All(rules.ClipNames, clip => Sounds.Get(clip));
        foreach (var form in Enum.GetValues<SpeciesForm>())
            Assert.All(rules.States, row => row.Action.Resolve(rules, form));
        // Except leaves the names that the rig lacks, so one misspelt bone is enough to fail.
        Assert.Empty(rules.BoneNames.Except(BodyCatalog.Get(species).Rig.Bones.Select(bone => bone.Name)));
    }

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void No_state_is_safe_from_death_and_revival_leads_out_of_it(string species)
    {
        using var game = new GameDriver();
        var animator = BonelessAnimator(species);

        foreach (var state in animator.Graph.States)
        {
            // Play puts the animator into the state directly, so no path to it has to be found
            // first.
            animator.Play(state.Name);
            (animator[Move], animator[Attack], animator[Idle], animator[OnGround]) = (
                Pace.Stop,
                false,
                IdleIds.Dead,
                true
            );
            Play(animator, 4);
            // The pattern wants "Die" with no hyphen after it: "Die2" passes, while a name such as
            // "Die2-" does not.
            Assert.Matches(@"Die[^-]*$", animator.Latest.Name);

            // Idle is cleared before Revival fires, as the value Dead has just been shown to lead
            // into death.
            animator[Idle] = 0;
            animator.Fire(Revival);
            Play(animator, 4);
            Assert.DoesNotContain("Die", animator.Latest.Name);
        }
    }

    [Theory]
    [InlineData("Dryo", "Galli")]
    [InlineData("Olorotitan", "Para")]
    [InlineData("Mega", "Mosa")]
    public void One_that_borrows_the_states_of_another_is_still_counted_as_itself(string borrower, string lender)
    {
        using var game = EmptyValley.Start();
        var animal = Staging.Release(borrower, Staging.NearPlayer(0, 60));
        var rules = SpawnManager.Required.Dinos.ToDictionary(rule => rule.DinoName);
        // Both counts start equal, so the 8 and 9 expected below show which one the death lowered.
        rules[borrower].CurrentNumber = rules[lender].CurrentNumber = 9;

        (animal.Health, animal.IsPlayerAttack) = (0, true);
        game.Tick(3);
        animal.RemovePlayer();

        Assert.Equal((true, false), (Discoveries.Includes(borrower), Discoveries.Includes(lender)));
        Assert.Equal((8, 9), (rules[borrower].CurrentNumber, rules[lender].CurrentNumber));
    }

    private static void Play(Animator animator, float seconds)
    {
        // These steps advance the animator alone and not the game; at 50 ticks a second, 4 seconds
        // are 200 steps.
        for (var step = 0; step < seconds * Clock.TicksPerSecond; step++)
            animator.AnimationStep();
    }

    /// <summary>
    /// An animator on the species' graph with its clips emptied, which spares the test all the posing.
    /// </summary>
    private static Animator BonelessAnimator(string species)
    {
        var graph = GraphCatalog.Get(species);
        var copy = new GraphBuilder();
        foreach (var state in graph.States)
        {
            // Length and looping are kept because transitions that wait for a time in the clip
            // depend on them.
            copy.State(state.Name, new PoseClip(0, state.Clip.Seconds, state.Clip.Loops, (_, _) => { }));
            foreach (var way in state.Transitions)
            {
                // Conditions, fade, chance, exit time and interruption are copied too, since
                // dropping one would test a graph that the species does not have.
                var line = copy.From(state.Name).To(way.Target.Name).When(way.Conditions);
                line.Fade(way.FadeSeconds).Sometimes(way.Chance);
                if (way.ExitTime is { } time)
                    line.After(time);
                if (way.Interrupts)
                    line.AtOnce();
            }
        }
        return new Node(species).Add(new Animator(copy.Build(), []));
    }
}
