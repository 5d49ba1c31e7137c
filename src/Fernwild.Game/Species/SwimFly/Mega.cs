/*
 * Builds a hunter's rules on the SeaHunters table, with sprint control and bends of its own.
 */
using Fernwild.Game.Species.Bends;
using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Megalodon: a stiff-bodied hunter in no hurry. The player's can sprint, and leap out of the sea.</summary>
public static class Mega
{
    /// <summary>
    /// Limits the root's tilt either way: a pitch of 35 gives -20, and one of -10 gives 10.
    /// </summary>
    private const float SteepestTilt = 20;

    /// <summary>
    /// The bend table has a row for the root and a jaw, but none for spine or tail, so no curve is
    /// passed along the body.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        SeaHunters
            .Family("Mega", new(Back: 30, Ahead: 30, Turning: 20, Fast: 20))
            .WithRows(Row("IdleB, IdleC", Play("Growl", 4))) with
        {
            Axis = BoneAxis.Left("Neck0"),
            Bends = new(
                [Bend(["Root"], a => Euler(0, 0, Math.Clamp(-a.Pitch, -SteepestTilt, SteepestTilt)))],
                Swimmers.OpenJaw
            )
            {
                MouthPath = [1],
            },
            HeedsTriggers = false,
            Control = new SprintControlRules { BlockingStates = Swimmers.RestingOrEating },
        };
}
