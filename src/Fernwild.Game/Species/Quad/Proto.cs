/*
 * Builds the Proto rules from the horned family table but replaces its rows and sounds outright.
 * The bends, idles, pain clips, medium and control still come from the family.
 */
using Fernwild.Game.Species.Bends;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Protoceratops: a small frilled charger with a single stance and high-pitched sounds.</summary>
public static class Proto
{
    /// <summary>
    /// Setting States drops every family row, so a row added there doesn't arrive here. The
    /// walkForce argument feeds only those dropped rows; the walking push is set by Walks(15)
    /// below. With one stance the state names carry no stance number, and a minus strafe goes
    /// right. The new sounds keep the names that the shared rows play, such as Chew and Repose.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        HornedFaces.Family("Proto", walkForce: 15) with
        {
            Feet = FootRules.FourLegs(offset: -0.25f),
            States =
            [
                Row("IdleA", Wild(Settle)),
                Row("Die", Wild(Settle), Pin, Reset, Dying(Play("Growl", 2), Play("Die", 12))),
                .. Quadrupeds.Walks(15),
                .. HornedFaces.Runs(80),
                Row("Walk-", Wild(Back(15)), Step(4, 11)),
                Row("WalkGrowl-", Wild(Back(15)), Play("Growl", 1), Step(4, 11)),
                Row("Strafe-", Wild(Right(8)), Step(5, 12)),
                Row("Strafe+", Wild(Left(8)), Step(5, 12)),
                .. Grazing.Rows,
                .. Quadrupeds.Resting,
                Row("ToSit-", Pin),
                Row("IdleB", Pin, Reset, Play("Sniff", 2, 5, 8)),
                Row("IdleC", HornedFaces.Stamp),
                Row("IdleD", HornedFaces.Threaten),
                Row("IdleE", HornedFaces.Snort),
                Row("IdleAtk", HornedFaces.Gore),
                Row("Die-", Pin, Play("Growl", 3), Revive),
            ],
            Sounds =
            [
                Footsteps("Smallstep", "Medsplash"),
                Collapse(new(1, 1.25f), "Smallstep", "Medsplash") with
                {
                    Volume = new(0.5f, 0.75f),
                },
                Quadrupeds.Growl(Numbered("Proto", 1, 2, 3, 4)),
                Voice("Chew", new(2, 2.25f), 0.5f, "Chew"),
                Voice("Repose", new(3.5f, 3.75f), 0.25f, "Idleherb"),
                Voice("Sniff", new(2, 2.5f), 0.25f, "Sniff2"),
                Thud("Slip", new(2, 2.25f), 0.5f, "Slip", "Largesplash"),
            ],
        };
}
