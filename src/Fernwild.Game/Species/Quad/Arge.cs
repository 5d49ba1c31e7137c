/*
 * Builds the Arge rules from the sauropod family table, which takes the walking forces and neck
 * bends, then passes in its resting rows and a deeper sleeping sound.
 */
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Argentinosaurus: the slower giant, with a level neck and a deep breath.</summary>
public static class Arge
{
    /// <summary>
    /// HeadY goes to all ten joints from Neck8 to the head, so a HeadY of 4 turns each by 4. HeadX
    /// reaches only the lowest two and HeadTwist only the last six. That spreads the nod along the
    /// whole neck.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Sauropods
            .Family(
                "Arge",
                walkForce: 12,
                backForce: 11,
                Bend(Neck(8, 9), a => Euler(a.HeadY, 0, a.HeadX)),
                Bend(Neck(10, 11), a => Euler(a.HeadY, 0, 0)),
                Bend([.. Neck(12, 16), "Head"], a => Euler(a.HeadY, -a.HeadTwist, 0))
            )
            .WithRows(
                Row("ToSit, ToSit-, SitIdle", Pin, Reset),
                Row("Sleep", Pin, Reset, Play("Repose", 1)),
                Row("SitGrowl", Pin, Reset, Play("Growl", 2))
            )
            .WithSounds(Grazing.ReposeSound with { Pitch = new(0.7f, 0.8f) }) with
        {
            Bending = new(MaxX: 40, Rate: 0.1f),
            Feet = FootRules.FourLegs(offset: -0.1f),
            Control = new LandControlRules
            {
                BlockingStates = ["ToSleep2", "ToSleep1", "Sleep", "ToRise", .. ControlRules.Eating],
            },
        };
}
