/*
 * Builds the Brach rules from the sauropod family table, and changes only the forces, the neck
 * bends and the resting rows.
 */
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Brachiosaurus: the giant with the upright neck, which keeps looking about while it sits.</summary>
public static class Brach
{
    /// <summary>
    /// HeadY goes to all ten joints, but HeadX and HeadTwist only to the last three. The sitting
    /// rows have no Reset, unlike those of Arge; only the sleeping row does.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Sauropods
            .Family(
                "Brach",
                walkForce: 15,
                backForce: 15,
                Bend(Neck(8, 14), a => Euler(a.HeadY, 0, 0)),
                Bend([.. Neck(15, 16), "Head"], a => Euler(a.HeadY, -a.HeadTwist, a.HeadX))
            )
            .WithRows(
                Row("ToSit, ToSit-, SitIdle", Pin),
                Row("Sleep, ToSleep", Pin, Reset, Play("Repose", 2)),
                Row("SitGrowl", Pin, Play("Growl", 7))
            );
}
