/*
 * Checks the scene tree that the game runs on: the life of a component, routines and timers, poses
 * through parents, and input between ticks. Components and routines write into a list, which is
 * then compared with the expected order. The driver created for the test supplies the running
 * stage and the clock, and time passes only when the test ticks or plays it.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Engine.Scenes;

public sealed class StageTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_hears_its_life_in_order_and_nothing_while_detached()
    {
        var node = new Node("root");
        node.AddChild("child").With(new Witness(heard));
        game.Tick();
        Assert.Empty(heard);

        Stage.Add(node);
        game.Tick();
        // Switching off and on again repeats disable and enable but not create or start.
        node.Active = false;
        node.Active = true;
        // Destruction waits: the node still gets a fixed step and a frame in the next tick before
        // it is disabled and destroyed, and the second tick adds nothing.
        node.Destroy();
        game.Tick(2);

        Assert.Equal(
            "create enable start fixed frame disable enable fixed frame disable destroy",
            string.Join(' ', heard)
        );
        Assert.Empty(Stage.All<Witness>());
    }

    [Fact]
    public void Switching_a_node_off_ends_its_routines_but_not_its_timers()
    {
        var witness = Stage.Add(new Node("clock")).Add(new Witness([]));
        var start = Clock.Ticks;
        // First after 0.5 seconds, then every second: ticks 25 and 75.
        witness.Every(0.5f, 1, () => heard.Add($"timer {Clock.Ticks - start}"));
        witness.Run(Steps());
        game.Play(1.2f);
        // At tick 60 the routine is waiting for tick 100. Play then runs to tick 120, so a
        // surviving routine would have written "routine 100".
        witness.Node.Active = false;
        witness.Node.Active = true;
        game.Play(1.2f);

        Assert.Equal(["routine 0", "timer 25", "routine 50", "timer 75"], heard);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                heard.Add($"routine {Clock.Ticks - start}");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void World_poses_follow_the_parent_and_survive_a_change_of_parent()
    {
        var parent = new Node("parent") { LocalScale = new(2) };
        var child = parent.AddChild("child", Vectors.Forward);
        Assert.Equal(new(0, 0, 2), child.Position);

        parent.Rotation = Rotations.Euler(0, 90, 0);
        // The quarter turn carries the child's world position from (0, 0, 2) to (2, 0, 0). The new
        // parent stands elsewhere and unturned, so the local pose must be worked out again to keep
        // it.
        child.SetParent(new Node("other") { LocalPosition = Vectors.Up }, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(2, 0, 0), child.Position) < 1e-5f);
        Assert.Equal(90, child.Rotation.ToEuler().Y, 3);
        Assert.True(Rotations.Euler(30, 0, 0).Turn(Vectors.Forward).Y < 0, "Positive pitch is nose down.");
        // Angles read back between 0 and 360, so a pitch of -20 returns as 340.
        Assert.True(Vector3.Distance(new(340, 200, 15), Rotations.Euler(-20, 200, 15).ToEuler()) < 0.01f);
        foreach (var angles in new Vector3[] { new(-20, 200, 15), new(90, 30, 0), new(-90, 0, 40), new(5, 359, 0) })
        {
            var rotation = Rotations.Euler(angles);
            // The yaw must match without tolerance, even at a pitch of 90 or -90, where yaw and
            // roll turn about the same axis.
            Assert.Equal(rotation.ToEuler().Y, rotation.ToYaw());
        }
    }

    [Fact]
    public void A_passing_read_of_a_position_is_the_kept_one_and_sees_a_later_turn_above()
    {
        var root = new Node("root") { LocalPosition = new(3, 1, -2), LocalScale = new(0.5f) };
        var neck = root.AddChild("neck", new(0.3f, 1.7f, 0.9f));
        var mouth = neck.AddChild("mouth", new(0.1f, -0.4f, 2.3f));
        root.Rotation = Rotations.Euler(10, 37, -5);
        neck.LocalRotation = Rotations.Euler(-25, 12, 3);

        // This read comes before Position, so it cannot lean on a pose that Position has just
        // brought up to date.
        var passing = mouth.PassingPosition;
        Assert.Equal(mouth.Position, passing);

        // The turn is made on the parent, not on the mouth itself, so a pose remembered only by
        // its own node would be out of date here.
        neck.LocalRotation *= Rotations.Euler(15, 0, 0);
        var turned = mouth.PassingPosition;
        Assert.NotEqual(passing, turned);
        Assert.Equal(mouth.Position, turned);
    }

    [Fact]
    public void A_click_quicker_than_a_tick_is_seen_where_it_happened()
    {
        Controls.SendPointer(new(10, 10));
        Controls.SendKey(Key.MouseLeft, down: true);
        Controls.SendKey(Key.MouseLeft, down: false);
        Controls.SendPointer(new(500, 500));

        game.Tick();
        Assert.True(Controls.WentDown(Key.MouseLeft));
        game.Tick();
        // Press and release came between two ticks, yet they are spread over two, since one tick
        // would hide the press. The later move waits behind them, so the pointer still reads (10,
        // 10).
        Assert.True(Controls.WentUp(Key.MouseLeft));
        Assert.Equal(new(10, 10), Controls.Pointer);
    }

    private sealed class Witness(List<string> heard) : Component, IFixedStep, IFrameUpdate
    {
        public void FixedStep() => heard.Add("fixed");

        public void FrameUpdate() => heard.Add("frame");

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
