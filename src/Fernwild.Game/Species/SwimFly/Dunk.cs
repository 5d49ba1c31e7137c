/*
 * Starts from the Swimmers family table, adds bite sounds to its attack, eating and idling rows,
 * and replaces the axis and the control rules last.
 */
using Fernwild.Game.Species.Bends;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Dunkleosteus: an armoured fish that goes where its head points, and clashes its jaws.</summary>
public static class Dunk
{
    /// <summary>
    /// Eat is pinned by its row and also named in HeldIn. Its swallow is cued at frame 2, before
    /// the bites at 3 and 6.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Family("Dunk", new(Back: 20, Ahead: 40, Turning: 20, Fast: 100), airDrag: 0.75f, eating: "Eat")
            .WithRows(
                Row("SwimAtk", Attack, Play("Bite", 2, 5), Stroke),
                Row("Eat", Pin, Reset, Play("Food", 2), Play("Bite", 3, 6)),
                Row("IdleC", Play("Bite", 4, 6, 9))
            )
            .WithSounds(Voice("Bite", new(0.25f, 0.3f), 0.5f, "Bite")) with
        {
            Axis = BoneAxis.Down("Head"),
            Control = Swimmers.HeldIn("Eat"),
        };
}
