using Fernwild.Engine.Maths;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.States;

/// <summary>The words in which state tables are written.</summary>
public static class StateTerms
{
    /// <summary>Turns the body toward its heading and the slope without pushing it.</summary>
    public static StepAction Settle { get; } = new Push(Vector3.Zero, 0);

    /// <summary>Whatever it touches in this step is hurt.</summary>
    public static StepAction Attack { get; } = new Effect(c => c.OnAttack = true);

    /// <summary>The spine stops following the turn, which leaves the tail free to strike.</summary>
    public static StepAction TailAttack { get; } = new Effect(c => c.OnTailAttack = true);

    /// <summary>Head and spine straighten.</summary>
    public static StepAction Reset { get; } = new Effect(c => c.OnReset = true);

    /// <summary>Nothing moves or turns the body in this step.</summary>
    public static StepAction Pin { get; } = new Effect(c => c.IsConstrained = true);

    /// <summary>No further jump is allowed until the landing.</summary>
    public static StepAction Jumping { get; } = new Effect(c => c.OnJump = true);

    /// <summary>For the species whose jump lasts only as long as a step says so.</summary>
    public static StepAction EndJump { get; } = new Effect(c => c.OnJump = false);

    /// <summary>Wings or water carry the body, so its feet are not set down.</summary>
    public static StepAction Levitate { get; } = new Effect(c => c.IsOnLevitation = true);

    /// <summary>The sound of a swimmer's stroke, on every frame that has no other sound.</summary>
    public static StepAction Stroke { get; } = Play("Swim");

    public static StepAction Land { get; } =
        new Effect(c =>
        {
            c.body.Velocity = c.body.Velocity.Flat();
            c.OnJump = false;
        });

    public static StepAction StopFalling { get; } =
        new Effect(c => c.body.Velocity = c.body.Velocity.WithY(MathF.Max(c.body.Velocity.Y, 0)));

    /// <summary>Ends death, and any jump that death cut short, whose landing would otherwise never come.</summary>
    public static StepAction Revive { get; } = new Effect(c => c.IsDead = c.OnJump = false);

    /// <summary>Tells the graph how far the wanted heading is off, so that it can choose the side of a swing.</summary>
    public static StepAction ReportDelta { get; } = new Effect(c => c.anm[AnimatorParameters.Delta] = (int)c.delta);

    /// <summary>Eases out of a lean.</summary>
    public static StepAction Straighten { get; } = new Effect(c => c.roll = Scalar.Lerp(c.roll, 0, c.Ang_T));

    /// <summary>A row for one state, or for several with commas between their names.</summary>
    public static StateRow Row(string states, params StepAction[] actions) => Row(states, Window.Always, actions);

    public static StateRow Row(string states, Window window, params StepAction[] actions) =>
        new(states.Split(',', StringSplitOptions.TrimEntries), window, All(actions));

    public static Window Before(double time) => Window.Always with { To = time };

    /// <summary>Before a time, and at it.</summary>
    public static Window UpTo(double time) => Before(Math.BitIncrement(time));

    public static Window After(double time) => Window.Always with { From = time };

    public static Window Between(double from, double to) => new(from, to);

    public static StepAction All(params StepAction[] actions) => new ActionGroup(actions);

    /// <summary>Left out by the player's twin, which the stick moves instead.</summary>
    public static StepAction Wild(params StepAction[] actions) =>
        new ActionGroup(actions) { OnlyFor = SpeciesForm.Wild };

    /// <summary>Done only by the player's twin.</summary>
    public static StepAction Played(params StepAction[] actions) =>
        new ActionGroup(actions) { OnlyFor = SpeciesForm.Move };

    public static StepAction When(Func<SpeciesCreature, bool> gate, params StepAction[] actions) =>
        new ActionGroup(actions) { Gate = gate };

    public static StepAction During(Window window, params StepAction[] actions) =>
        When(c => window.Holds(c.OnAnm.NormalizedTime), actions);

    public static StepAction WhenMove(Func<int, bool> test, params StepAction[] actions) =>
        When(c => test(c.anm[AnimatorParameters.Move]), actions);

    /// <summary>Only until the fall has been heard, so that a body never dies twice.</summary>
    public static StepAction Dying(params StepAction[] actions) => When(c => !c.IsDead, actions);

    public static StepAction Forward(float force) => new Push(Vectors.Forward, force);

    /// <summary>Pushes forward during part of a state, and only turns the body for the rest of it.</summary>
    public static StepAction Heave(Window window, float force) =>
        All(During(window, Forward(force)), When(c => !window.Holds(c.OnAnm.NormalizedTime), Settle));

    public static StepAction Back(float force) => new Push(-Vectors.Forward, force);

    public static StepAction Right(float force) => new Push(Vectors.Right, force);

    public static StepAction Left(float force) => new Push(-Vectors.Right, force);

    /// <summary>Adds to the upward velocity.</summary>
    public static StepAction Lift(float force) => new Effect(c => c.Move(Vectors.Up, force, jump: true));

    /// <summary>Pushes along the heading at take-off.</summary>
    public static StepAction FlatHeading(float force) => new Effect(c => c.Move(c.dir, force));

    public static StepAction HalfFlatHeading(float force) => new Effect(c => c.Move(c.dir * 0.5f, force));

    /// <summary>Leans into the turn, by <paramref name="gain"/> degrees for each degree of bend in the spine.</summary>
    public static StepAction Lean(float gain, float rate, float limit) => new Effect(c => Lean(c, gain, rate, limit));

    /// <summary>Leans as quickly as the animal turns.</summary>
    public static StepAction LeanAtTurnRate(float gain, float limit) => new Effect(c => Lean(c, gain, c.Ang_T, limit));

    public static StepAction Play(string sound, params int[] frames) => new SoundCue(sound, frames);

    /// <summary>Footfalls.</summary>
    public static StepAction Step(params int[] frames) => Play("Step", frames);

    private static void Lean(Creature creature, float gain, float rate, float limit) =>
        creature.roll = Math.Clamp(Scalar.Lerp(creature.roll, creature.spineX * gain, rate), -limit, limit);
}
