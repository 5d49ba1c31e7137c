/*
 * Builds the Para rules from the duckbill family table. Olorotitan starts from the finished result
 * and changes only its runs and name, so other edits here reach it too.
 */
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Parasaurolophus: a duckbill that calls through its crest.</summary>
public static class Para
{
    /// <summary>
    /// HeadY grows toward the head: 10 gives 0, 0, 10, 15 and 20. Growl keeps to clips 1 and 2
    /// because 3 and 4 are the Call, though pain uses all four.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Duckbills
            .Family(
                "Para",
                Bend(Neck(0, 1), a => Euler(0, a.HeadX, a.HeadX)),
                Bend(["Neck2"], a => Euler(a.HeadY, a.HeadX, a.HeadX)),
                Bend(["Neck3"], a => Euler(1.5f * a.HeadY, a.HeadX, a.HeadX)),
                Bend(["Head"], a => Euler(2 * a.HeadY, a.HeadX, a.HeadX))
            )
            .WithRows(Duckbills.Runs(Quadrupeds.RunLean, Wild(Forward(80))))
            .WithRows(
                Row("Idle1C", Play("Call", 1)),
                Row("Idle2C", Play("Call", 2)),
                Row("ToRise1-, ToRise2-", Reset, Play("Hit", 7)),
                Row("Rise1Growl", Reset, Play("Call", 1))
            )
            .WithSounds(Quadrupeds.Growl("Para1", "Para2"), Voice("Call", new(1, 1.25f), 1, "Para3", "Para4")) with
        {
            PainClips = Numbered("Para", 1, 2, 3, 4),
        };
}
