using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Tests.Game.Species;

/// <summary>Every species' tables, graph, skeleton and sounds have to fit each other.</summary>
public sealed class SpeciesTableTests
{
    private const int MostWhims = 100_000;

    private static readonly int[] Paces = [Pace.Walk, Pace.Run, Pace.Jump, Pace.Back, Pace.TurnLeft, Pace.TurnRight];

    public static TheoryData<string> AllSpecies => [.. SpeciesCatalog.All.Select(rules => rules.Name)];

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Its_rows_name_only_sounds_and_bones_that_it_has(string species)
    {
        var rules = SpeciesCatalog.Get(species);

        Assert.All(rules.ClipNames, clip => Sounds.Get(clip));
        foreach (var form in Enum.GetValues<SpeciesForm>())
            Assert.All(rules.States, row => row.Action.Resolve(rules, form));
        Assert.Empty(rules.BoneNames.Except(BodyCatalog.Get(species).Rig.Bones.Select(bone => bone.Name)));
    }

    [Theory]
    [MemberData(nameof(AllSpecies))]
    public void Every_state_is_reached_and_left_and_none_is_safe_from_death(string species)
    {
        using var game = new GameDriver();
        var rules = SpeciesCatalog.Get(species);
        var animator = BonelessAnimator(rules);
        var unvisited = animator
            .Graph.States.Select(state => state.Name)
            .Union(rules.StateNames.Select(rules.FullName))
            .ToHashSet();

        for (var whim = 0; whim < MostWhims && unvisited.Count > 0; whim++)
        {
            if (Rng.Value < 0.5f)
                AskForAnything(animator, rules.Idles);
            var before = animator.Latest.State!;
            Play(animator, Rng.Pick([0.1f, 0.5f, 2, 6]), until: () => animator.Latest.State != before);
            if (animator.Latest.State != before)
                unvisited.Remove(before.Name);
        }
        Assert.Empty(unvisited);

        foreach (var state in animator.Graph.States)
        {
            animator.Play(state.Name);
            (animator[Move], animator[Attack], animator[Idle], animator[OnGround]) = (Pace.Stop, false, -1, true);
            Play(animator, 4);
            Assert.Matches(@"Die[^-]*$", animator.Latest.Name);

            animator[Idle] = 0;
            animator.Fire(Revival);
            Play(animator, 4);
            Assert.DoesNotContain("Die", animator.Latest.Name);
        }
    }

    /// <summary>Sets the parameters to something that the AI, the player or the world might.</summary>
    private static void AskForAnything(Animator animator, IdleIds ids)
    {
        if (animator[Idle] == -1)
            animator.Fire(Revival);
        var dies = Rng.Value < 0.03f;
        int[] idles =
        [
            0,
            0,
            ids.Idle1,
            ids.Idle2,
            ids.Idle3,
            ids.Idle4,
            ids.Eat,
            ids.Drink,
            ids.Sleep,
            ids.Sleep,
            ids.Rise,
        ];
        animator[Idle] = dies ? -1 : Rng.Pick(idles);
        animator[Move] = dies || Rng.Value < 0.6f ? Pace.Stop : Rng.Pick(Paces);
        animator[Attack] = !dies && Rng.Value < 0.15f;
        animator[OnGround] = Rng.Value < 0.5f;
        animator[Pitch] = Rng.Int(-1, 1);
        animator[Delta] = Rng.Int(-180, 180);
    }

    private static void Play(Animator animator, float seconds, Func<bool>? until = null)
    {
        for (var step = 0; step < seconds * Clock.TicksPerSecond && until?.Invoke() != true; step++)
            animator.AnimationStep();
    }

    /// <summary>
    /// An animator on the species' graph with its clips emptied, which spares the test all the posing.
    /// </summary>
    private static Animator BonelessAnimator(SpeciesRules rules)
    {
        var graph = GraphCatalog.Get(rules.Name);
        var copy = new GraphBuilder();
        foreach (var state in graph.States)
        {
            copy.State(state.Name, new PoseClip(0, state.Clip.Seconds, state.Clip.Loops, (_, _) => { }));
            foreach (var way in state.Transitions)
            {
                var line = copy.From(state.Name).To(way.Target.Name).When(way.Conditions);
                line.Fade(way.FadeSeconds).Sometimes(way.Chance);
                if (way.ExitTime is { } time)
                    line.After(time);
                if (way.Interrupts)
                    line.AtOnce();
            }
        }
        return new Node(rules.Name).Add(new Animator(copy.Build(), []));
    }
}
