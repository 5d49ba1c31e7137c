/*
 * Puts a single animal into a chosen state at a chosen time, runs some ticks and reads back what
 * its species' table did: push, attack flags, pinning, turning, sounds and death. Each case gets
 * its own Paddock, because xUnit builds the class anew for every case and Dispose then closes it.
 * The force tests work backwards from the velocity after one tick to the force in the table, so
 * they rest on the tick length and the drag written into their formulas. The last test uses the
 * paddock for dragging the camera.
 */
using Fernwild.Content.Sound;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;
using Fernwild.Services.Cameras;
using static Fernwild.Game.Species.SpeciesForm;

namespace Fernwild.Tests.Game.Species;

/// <summary>How the template reads a table: which row acts, for which form, and when a sound is heard.</summary>
public sealed class StateRowTests : IDisposable
{
    private readonly Paddock paddock = new();

    public void Dispose() => paddock.Dispose();

    /// <summary>
    /// Time counts passes of the state and force is signed along Z, so -50 is a push the opposite
    /// way from 80. The pair for IdleAtk3 shows an open end: the attack flag holds at 0.5 and at
    /// 0.51, but the push of 80 is there only at 0.51.
    /// </summary>
    [Theory]
    // A window's ends are outside it, and a state outside one row's window falls through to its next row.
    [InlineData("Comp", Wild, "IdleAtk3", 0.5f, 0, true, false)]
    [InlineData("Comp", Wild, "IdleAtk3", 0.51f, 80, true, false)]
    [InlineData("Comp", Wild, "RunAtk2", 0.9f, 0, false, false)]
    [InlineData("Carn", Wild, "StepAtk1", 0.3f, 128, true, false)]
    [InlineData("Carn", Wild, "StepAtk1", 0.55f, 0, false, false)]
    [InlineData("Carn", Wild, "ToSleep2", 0.6f, -50, false, false)]
    [InlineData("Carn", Wild, "ToSleep2", 0.9f, 0, false, true)]
    [InlineData("Igua", Wild, "Step2", 0.79f, 15, false, false)]
    [InlineData("Igua", Wild, "Step2", 0.8f, 0, false, false)]
    [InlineData("Galli", Wild, "Walk-", 0.3f, -32, false, false)]
    [InlineData("Galli", Wild, "Walk-", 1.3f, 0, false, false)]
    // A relative's row replaces its family's, and only for itself.
    [InlineData("Rap", Wild, "EatC", 0, 0, false, true)]
    [InlineData("Troo", Wild, "EatC", 0, 0, false, false)]
    // The player's twin keeps the flags and loses the pushes, unless its own rows say otherwise.
    [InlineData("Tric", Move, "RunAtk1", 0, 0, true, false)]
    [InlineData("Para", Move, "Run", 0, 0, false, false)]
    [InlineData("Olorotitan", Move, "Run", 0, 80, false, false)]
    public void The_first_row_whose_window_holds_acts(
        string species,
        SpeciesForm form,
        string state,
        float time,
        float force,
        bool attacks,
        bool isPinned
    )
    {
        // One tick of 0.02 s adds force * Size * 0.02 to the speed, and a drag of 4 then takes 8
        // per cent off. A force of 80 so gives 80 * 0.0184 = 1.472 times Size.
        const float speedPerForce = Puppet.Size * 0.02f * (1 - 4 * 0.02f);
        var puppet = paddock.Add(Puppet.Build(species, form));

        puppet.Enter(state, time);
        paddock.Game.Tick();

        // Dividing by that factor turns the speed back into the table's unit, so the tolerance of
        // 0.5 is in units of force.
        Assert.Equal(force, puppet.body.Velocity.Z / speedPerForce, 0.5f);
        Assert.Equal((attacks, isPinned), (puppet.OnAttack, puppet.IsConstrained));
    }

    /// <summary>
    /// A time above 1 lies in a later pass: 1.5 for Plesio is halfway through the second, between
    /// 0.41, which pushes, and 0.9, which does not, and still gives 0.
    /// </summary>
    [Theory]
    // A burst or a push acts in its window of the state's first pass only, and not at the window's ends.
    [InlineData("Anom", true, "SwimInpulse", 0.39f, 80)]
    [InlineData("Anom", true, "SwimInpulse", 0.4f, 0)]
    [InlineData("Anom", true, "SwimInpulse", 1.2f, 0)]
    [InlineData("Plesio", false, "OnGround", 0.4f, 0)]
    [InlineData("Plesio", false, "OnGround", 0.41f, 60)]
    [InlineData("Plesio", false, "OnGround", 0.9f, 0)]
    [InlineData("Plesio", false, "OnGround", 1.5f, 0)]
    [InlineData("Arche", false, "Walk", 0.4f, 0)]
    [InlineData("Arche", false, "Walk", 0.89f, 32)]
    [InlineData("Arche", false, "Walk", 0.9f, 0)]
    [InlineData("Came", true, "IdleC", 0.39f, 60)]
    [InlineData("Came", true, "IdleC", 0.4f, 0)]
    [InlineData("Came", true, "IdleC", 1.1f, 0)]
    [InlineData("Sarco", false, "Step1", 0.69f, 30)]
    [InlineData("Sarco", false, "Step1", 0.71f, 0)]
    public void A_swimmer_pushes_only_within_its_window_of_the_first_pass(
        string species,
        bool isUnderWater,
        string state,
        float time,
        float force
    )
    {
        if (isUnderWater)
            Manager.Required.WaterAlt = Paddock.SeaLevel;
        // With a drag of 1 in water and 4 on land, the factor below comes to 0.0049 times Size in
        // water and 0.0184 times Size on land.
        float drag = isUnderWater ? 1 : 4;
        // A push in water grips by the water's drag over the ground's.
        float speedPerForce = Puppet.Size * 0.02f * (drag / 4) * (1 - drag * 0.02f);
        var height = isUnderWater ? Paddock.SeaLevel - 40 : Paddock.GroundLevel;
        var puppet = paddock.Add(Puppet.Build(species, Wild), height);
        // Any speed left from being placed would be read as part of the push.
        puppet.body.Velocity = default;

        puppet.Enter(state, time);
        paddock.Game.Tick();

        // Only the horizontal part is measured, so rising or sinking does not count and the push
        // may point any way.
        Assert.Equal(force, puppet.body.Velocity.XZ().Length() / speedPerForce, 0.5f);
    }

    [Fact]
    public void A_sound_plays_once_on_its_frame_in_every_pass_and_the_fall_makes_death_final()
    {
        var rex = paddock.Add(Puppet.Build("Rex", Wild));
        var feet = rex.source[1];
        var heardOn = new List<float>();
        // On each tick the handler takes any pitch other than 9 as proof that a sound was played,
        // notes the frame and sets the mark again for the next tick.
        paddock.Game.Ticked += () =>
        {
            // Every sound draws a new pitch for its source.
            if (feet.Pitch != 9)
                heardOn.Add(rex.currframe);
            feet.Pitch = 9;
        };
        // The mark has to be in place before the first tick, or the handler could note a sound
        // that was never played.
        feet.Pitch = 9;

        rex.Enter("Walk");
        paddock.Game.Play(2);
        // Two seconds hold two passes of the walk, each with a step on frames 6 and 13; a sound
        // repeated on later ticks would add entries.
        Assert.Equal([6, 13, 6, 13], heardOn);
        Assert.Same(Sounds.Get("Bigstep"), feet.LastPlayed);

        heardOn.Clear();
        rex.Enter("Die2");
        paddock.Game.Play(0.6f);
        // Entering Die2 does not set IsDead by itself: it is still false after 0.6 s and true by
        // 2.6 s.
        Assert.False(rex.IsDead);
        paddock.Game.Play(2);
        Assert.True(rex.IsDead);
        Assert.Equal([10], heardOn);
    }

    [Fact]
    public void A_tail_swing_wheels_the_body_until_its_last_tenth()
    {
        var kent = paddock.Add(Puppet.Build("Kent", Move));

        kent.Enter("AtkB+", 0.69f);
        paddock.Game.Tick(15);

        // Eleven of the fifteen ticks turn it by 5 degrees each, 55 in all; the others come after
        // the turning window, while the tail attack goes on.
        Assert.Equal(11 * 5, kent.Node.Rotation.ToEuler().Y, 0.5f);
        Assert.Equal((false, true), (kent.OnAttack, kent.OnTailAttack));
    }

    [Fact]
    public void Dragging_swings_the_camera_round_except_while_the_stick_does()
    {
        paddock.Add(Puppet.Build("Rex", Move));
        var camera = OrbitCamera.Required;
        var (yaw, height) = (camera.Yaw, camera.Height);

        paddock.Game.Drag(new(600, 300), new(700, 300));
        // A drag of 100 pixels to the right turns the camera 30 degrees, or 0.3 a pixel.
        Assert.Equal(yaw + 30, camera.Yaw, 0.01f);

        // With W down, the same 100 pixels sideways leave the yaw alone, yet the 50 pixels
        // downwards still lower the height by 0.1, or 0.002 a pixel.
        paddock.Game.Press(Key.W);
        paddock.Game.Drag(new(600, 300), new(700, 350));
        Assert.Equal(yaw + 30, camera.Yaw, 0.01f);
        Assert.Equal(height - 0.1f, camera.Height, 0.001f);
    }
}
