/*
 * Builds the jump from the rows that the species' rules have, and adds nothing for a species
 * without any. Control runs from a take-off to Flight, then to a landing, and from there to
 * whatever is asked for or to standing. A pounce leaves Flight for Drop, which can only land. The
 * constructor decides canJump and canPounce, and Connect relies on both.
 */
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Jumps;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Take-off, flight and landing, with a pounce in between for those that can. Only death cuts a jump short.
/// </summary>
internal sealed class Jumping : ILandActivity
{
    private const string StandingStart = "IdleJumpStart";
    private const string RunningStart = "RunJumpStart";
    private const string Flight = "JumpIdle";
    private const string Pounce = "JumpAtk";
    private const string StandingEnd = "IdleJumpEnd";
    private const string RunningEnd = "RunJumpEnd";

    /// <summary>The fall after a pounce. A pounce hangs in the air, so one after another would be flight.</summary>
    private const string Drop = "JumpFall";

    /// <summary>The point of a landing from which the animal can move on.</summary>
    private const float Recovered = 0.4f;

    /// <summary>
    /// This is a wish: the draft may adjust it to suit the first sound of the target state.
    /// </summary>
    private const float Fade = 0.08f;

    private readonly GraphDraft draft;
    private readonly bool canJump;
    private readonly bool canPounce;

    public Jumping(GraphDraft draft)
    {
        // A row for Flight stands for the whole jump. Connect links both starts and both ends
        // without checking them, so a jumper's rules need rows for all four.
        this.draft = draft;
        (canJump, canPounce) = (draft.HasRow(Flight), draft.HasRow(Pounce));
        foreach (var start in draft.WithRows(StandingStart, RunningStart))
            draft.Add(start, _ => new TakeOff());
        // The landing is timed by the first step cue, so an end state needs at least one.
        foreach (var end in draft.WithRows(StandingEnd, RunningEnd))
            draft.Add(end, cues => new Landing(cues.Steps[0]));
        if (canJump)
            draft.Add(Flight, _ => new InTheAir());
        if (!canPounce)
            return;
        draft.Add(Drop, _ => new InTheAir());
        // The half second is fixed and, unlike a revival, not scaled by Tempo.
        draft.Add(Pounce, cues => new Once(new InTheAir().With(new Claw(cues.Frame("Bite")) { Kicks = true }))
        {
            Seconds = 0.5f,
        });
    }

    public Urgency Urgency => Urgency.Burst;

    /// <summary>
    /// An animal standing in a stance takes off from standing; one in the middle of something else,
    /// for which the stance is null, uses the running start.
    /// </summary>
    public IEnumerable<Way> Entries(int? stance) =>
        canJump
            ? [new(stance is null ? RunningStart : StandingStart, Move.Is(Pace.Jump)) { Fade = Fade, AtOnce = true }]
            : [];

    public void Connect(Choices choices)
    {
        if (!canJump)
            return;
        // The running landing must come first. The standing one asks only for ground, so it would
        // also apply to a running animal and hide the other.
        Way[] landings =
        [
            new(RunningEnd, OnGround.IsOn, Move.Is(Pace.Run)) { Fade = Fade, AtOnce = true },
            new(StandingEnd, OnGround.IsOn) { Fade = Fade, AtOnce = true },
        ];
        // This is the only way offered out of a take-off, so it plays to its end even if the
        // animal is already back on the ground.
        foreach (var start in new[] { StandingStart, RunningStart })
            draft.Offer(start, new Way(Flight) { Fade = Fade }, after: 1);
        draft.Offer(Flight, landings);
        foreach (var end in new[] { StandingEnd, RunningEnd })
        {
            draft.Offer(end, choices.Above(Urgency.Need), after: Recovered);
            draft.Offer(end, choices.Afterward(), after: 1);
        }

        if (!canPounce)
            return;
        // Offered after the landings, so an attack asked for at touchdown lands instead of
        // pouncing.
        draft.Offer(Flight, new Way(Pounce, Attack.IsOn) { Fade = Fade, AtOnce = true });
        // A pounce has no landing of its own: one that meets the ground midway still plays out,
        // passes to Drop and lands from there.
        draft.Offer(Pounce, new Way(Drop) { Fade = Fade }, after: 1);
        draft.Offer(Drop, landings);
    }
}
