/*
 * Supplies the eating rows and the two sounds that plant eaters' tables take in whole or adjust
 * with their own pitch.
 */
using Fernwild.Game.Species.Sounds;
using Fernwild.Game.Species.States;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species;

/// <summary>How most plant eaters, on two legs or four, feed and breathe.</summary>
internal static class Grazing
{
    /// <summary>
    /// EatC makes no sound. A table that takes these rows needs a sound named Chew: ChewSound, or
    /// its own as Proto has.
    /// </summary>
    public static readonly StateRow[] Rows =
    [
        Row("EatA", Play("Chew", 10)),
        Row("EatB", Play("Chew", 1, 4, 8, 12)),
        Row("EatC", Reset),
    ];

    public static readonly SoundRow ChewSound = Voice("Chew", new(1, 1.25f), 0.5f, "Chew");

    /// <summary>
    /// The Sleep rows play this by its name.
    /// </summary>
    public static readonly SoundRow ReposeSound = Voice("Repose", new(1, 1.25f), 0.25f, "Idleherb");
}
