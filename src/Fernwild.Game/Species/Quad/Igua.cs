/*
 * Builds the Igua rules from the duckbill family table with its own neck and an empty ToSit- row.
 */
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Iguanodon: a duckbill that nods mostly with its head.</summary>
public static class Igua
{
    /// <summary>
    /// A HeadY of 10 gives Neck0 and Neck1 10 each, Neck2 and Neck3 nothing, and the head 30.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Duckbills
            .Family(
                "Igua",
                Bend(Neck(0, 1), a => Euler(a.HeadY, a.HeadX, a.HeadX)),
                Bend(Neck(2, 3), a => Euler(0, a.HeadX, a.HeadX)),
                Bend(["Head"], a => Euler(3 * a.HeadY, 0, 0))
            )
            .WithRows(Row("ToSit-"));
}
