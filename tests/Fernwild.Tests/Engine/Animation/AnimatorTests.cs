/*
 * Runs an animator inside a driven game and checks which state it is in, how far it has come and
 * where it puts the model's one bone. Apart from the last test, which only builds a graph, a test
 * fills the shared builder, calls Start to build the graph and stage the model, then sets
 * parameters and ticks the game. The clips hold the bone still at a chosen X, so its position
 * shows how the states are mixed. A tick is 0.02 seconds and a clip lasts one second, so fifty
 * ticks make one pass.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly IntParameter Move = new("Move");
    private static readonly TriggerParameter Revival = new("Revival");

    private readonly GameDriver game = new();
    private readonly Node model = new("model");
    private readonly GraphBuilder graph = new("Test|");

    private Node Bone => model.Children[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cross_fade_reports_both_states_blends_the_bones_and_overwrites_any_bend()
    {
        graph.State("Idle", HeldAt(0)).State("Walk", HeldAt(10));
        graph.From("Idle").To("Walk").When(Move.Is(1)).Fade(0.2f);
        var animator = Start();

        animator[Move] = 1;
        // One of the six ticks adds no time to the fade. The other five give 5 × 0.02 / 0.2 = 0.5,
        // which puts the bone halfway between 0 and 10.
        game.Tick(6);
        Assert.Equal(("Test|Idle", "Test|Walk"), (animator.Current.Name, animator.Next.Name));
        Assert.Equal(0.5f, animator.TransitionProgress, 3);
        Assert.Equal(5, Bone.LocalPosition.X, 2);

        game.Tick(6);
        // With no fade running the pose must still be written on the next tick, so a bend made
        // from outside does not last.
        Bone.LocalPosition = Vector3.Zero;
        game.Tick();
        Assert.Equal(("Test|Walk", false), (animator.Current.Name, animator.IsInTransition));
        Assert.Equal(10, Bone.LocalPosition.X);
    }

    [Fact]
    public void A_looping_state_offers_its_exit_once_in_each_pass()
    {
        graph.State("Chew", HeldAt(0)).State("Walk", HeldAt(0));
        graph.From("Chew").To("Walk").When(Move.Is(1)).After(0.9f).Fade(0);
        var animator = Start();

        // After about 1.2 passes the exit at 0.9 has gone by, and the next comes at 1.9. Thirty
        // more ticks reach only about 1.8; the last six cross it.
        game.Tick(60);
        animator[Move] = 1;
        game.Tick(30);
        Assert.Equal("Test|Chew", animator.Current.Name);
        game.Tick(6);
        Assert.Equal("Test|Walk", animator.Current.Name);
    }

    [Fact]
    public void Death_cuts_into_a_fade_without_a_jump_and_a_trigger_is_used_once()
    {
        graph.State("Idle", HeldAt(0)).State("Walk", HeldAt(10)).State("Die", HeldAt(-10, loops: false));
        graph.From("Idle").To("Walk").When(Move.Is(1)).Fade(1);
        graph.FromAny().To("Die").When(Move.Is(-1)).Fade(0.5f);
        graph.From("Die").To("Idle").When(Revival.IsFired).Fade(0);
        var animator = Start();
        animator[Move] = 1;
        game.Tick(25);

        var before = Bone.LocalPosition.X;
        animator[Move] = -1;
        game.Tick(2);
        Assert.Equal("Test|Die", animator.Next.Name);
        // The new fade has to begin from the mixed pose on show. Starting from either state alone
        // would throw the bone to 0 or 10.
        Assert.InRange(Bone.LocalPosition.X, before - 0.5f, before);

        animator.Fire(Revival);
        game.Tick(100);
        Assert.Equal("Test|Die", animator.Current.Name);
        // The trigger sends Die back to Idle once its fade ends, and Move, still -1, starts Die
        // afresh, so its time is near 1.5. An ignored trigger would leave it near 2, and one that
        // stayed fired would keep restarting it.
        Assert.InRange(animator.Current.NormalizedTime, 1, 1.7f);
    }

    [Fact]
    public void Culling_stops_time_and_being_enabled_again_starts_over()
    {
        graph.State("Idle", HeldAt(0)).State("Die", HeldAt(3));
        graph.FromAny().To("Die").When(Move.Is(-1)).Fade(0);
        var animator = Start();
        (animator[Move], animator.Speed) = (-1, 2);
        game.Tick(11);
        animator.IsCulled = true;
        game.Tick(10);
        // Ten steps at double speed give 10 × 0.02 × 2 = 0.4, and the ten culled ticks add
        // nothing.
        Assert.Equal(0.4f, animator.Current.NormalizedTime, 3);

        model.Active = false;
        model.Active = true;
        game.Tick();
        Assert.Equal(("Test|Idle", 0f), (animator.Current.Name, Bone.LocalPosition.X));
    }

    [Theory]
    [InlineData(6, 0.3f)]
    [InlineData(-4, -0.2f)]
    [InlineData(400, 0.48f)]
    public void A_gait_keeps_pace_with_the_ground_within_limits(float speed, float stridesInTenTicks)
    {
        graph.State("Walk", new PoseClip(1, 1, true, Still(0)) { TravelSpeed = 4, IsReversible = true });
        var animator = Start();
        // Starting five passes in leaves room for the backward gait to run down without reaching
        // zero.
        animator.Play("Test|Walk", normalizedTime: 5);
        Travel(20);
        var before = animator.Current.NormalizedTime;
        Travel(10);
        // Ten ticks are 0.2 seconds, and pace is ground speed over TravelSpeed: 6 / 4 × 0.2 = 0.3.
        // At 400 the pace is held to 2.4, which gives 0.48.
        Assert.Equal(stridesInTenTicks, animator.Current.NormalizedTime - before, 2);

        void Travel(int ticks)
        {
            for (var tick = 0; tick < ticks; tick++)
            {
                model.Position += Vector3.UnitZ * speed * Clock.Step;
                game.Tick();
            }
        }
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 20, false)]
    [InlineData(true, 30, true)]
    public void A_state_sounds_on_entering_or_past_its_time(bool onTime, int ticks, bool sounds)
    {
        var clip = Sounds.Get("Bite");
        var source = model.Add(new AudioSource());
        graph.State("Idle", HeldAt(0));
        graph.State("Eat", HeldAt(0), () => new SoundBehavior
            {
                sounds = [clip],
                playOnEnter = !onTime,
                playOnTime = onTime,
            });
        Start().Play("Test|Eat");
        // Twenty ticks bring the state to about 0.4 of its pass and thirty to about 0.6, so the
        // default time of the sound lies between.
        game.Tick(ticks);
        Assert.Equal(sounds, source.LastPlayed == clip);
    }

    [Fact]
    public void A_transition_to_a_missing_state_is_refused_by_name()
    {
        graph.State("Idle", HeldAt(0)).From("Idle").To("Wlak");
        Assert.Contains("Test|Wlak", Assert.Throws<InvalidOperationException>(graph.Build).Message);
    }

    private static PoseSource Still(float x) => (_, bones) => bones[0] = new(new Vector3(x, 0, 0), Quaternion.Identity);

    private static PoseClip HeldAt(float x, bool loops = true) => new(1, 1, loops, Still(x));

    /// <summary>
    /// Builds the graph as it stands, so states and transitions must be declared before this call.
    /// The bone becomes the model's first child, where the Bone property looks for it.
    /// </summary>
    private Animator Start()
    {
        var animator = model.Add(new Animator(graph.Build(), [model.AddChild("bone")]));
        Stage.Add(model);
        return animator;
    }
}
