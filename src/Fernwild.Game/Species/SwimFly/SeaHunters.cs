/*
 * Lays the rows, sounds and pain clips that two hunters share over the necked swimmers' table.
 * Each species passes its name and thrust, then adds rows and a `with` block of its own, so a
 * property it sets there wins over the one set here.
 */
using Fernwild.Engine.Maths;
using Fernwild.Game.Species.Media;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// The family table of the two great hunters of the sea, Mosa and Mega, which share states and a voice.
/// </summary>
internal static class SeaHunters
{
    /// <summary>
    /// Shared by the attack, the growl and the last cry.
    /// </summary>
    private static readonly Spread VoicePitch = new(1, 1.5f);

    /// <summary>
    /// Prefix starts out equal to the name and is then set to Mosa for both callers, so Mega's
    /// rules have Mega as their Name but Mosa as their Prefix.
    /// </summary>
    public static SpeciesRules Family(string name, Thrust thrust) =>
        Swimmers
            .Necked(name, thrust, airDrag: 0.75f)
            .WithRows(
                Row("SwimGrowl", Play("Growl", 2), Stroke),
                Row("SwimFastGrowl", Play("Atk", 2), Stroke),
                Row("SwimAtk", Play("Atk", 2, 9), Play("Bite", 3, 8), Attack, Stroke),
                Row("SwimFastAtk", Play("Growl", 2), Play("Bite", 10), Play("Atk", 11), Attack, Stroke),
                Swimmers.Stranded(Forward(60)),
                Row("Die-", Revive, Play("Atk", 2))
            )
            .WithSounds(
                Body("Bite", new(0.25f, 0.4f), 0.5f, "Bite"),
                Voice("Atk", VoicePitch, 0.5f, "Mosa1", "Mosa2"),
                Voice("Growl", VoicePitch, 0.5f, "Mosa3", "Mosa4"),
                Voice("Food", new(0.25f, 0.5f), 0.25f, "Swallow"),
                LastCry(VoicePitch, 0.5f, "Mosa3", "Mosa4")
            ) with
        {
            Prefix = "Mosa",
            PainClips = Numbered("Mosa", 1, 2, 3, 4),
        };
}
