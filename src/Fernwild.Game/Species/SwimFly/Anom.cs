/*
 * Makes the species' rule table once, when the class is initialised. The Swimmers family table
 * comes first, loses its SwimFastAtk state and takes this animal's rows and sounds. The with
 * expression is applied last, so its Axis and Bends win over those of the family.
 */
using Fernwild.Game.Species.Bends;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// Anomalocaris: it banks steeply, sidles, and darts forward with a flick of its flaps. It lives only wild.
/// </summary>
public static class Anom
{
    /// <summary>
    /// The push in SwimInpulse needs both water and a normalised time below 0.4. That time counts
    /// whole passes, so 0.3 pushes, while 0.4 and 1.2 do not. Stroke stands outside both gates.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Family("Anom", new(Back: 30, Ahead: 30, Turning: 30, Fast: 60), airDrag: 1, eating: "Eat")
            .WithoutState("SwimFastAtk")
            .WithRows(
                Row("SwimStrafe-, SwimStrafe+", Stroke),
                Row("SwimInpulse", When(c => c.IsInWater, During(Before(0.4f), Forward(80), Play("Flush", 2))), Stroke),
                Row("Atk", Attack, Play("Flush", 1), Play("Bite", 10), Stroke),
                Row("SwimAtk", Attack, Play("Flush", 2), Play("Bite", 7), Stroke),
                Swimmers.Stranded(Forward(25))
            )
            .WithSounds(
                Strokes("Medsplash"),
                Body("Flush", new(1.25f, 1.5f), 0.25f, "Waterflush"),
                Voice("Food", new(0.25f, 0.5f), 0.25f, "Swallow")
            ) with
        {
            Axis = BoneAxis.Down("Neck0"),
            Bends = Swimmers.Bends(
                Swimmers.NeckAndTrunk(lastNeckBone: 2, lastSpineBone: 4),
                Tail(0, 8),
                banking: 6
            ) with
            {
                Jaw = a => Euler(0, a.LastHit, 0),
            },
        };
}
