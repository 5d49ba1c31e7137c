/*
 * Lays a growl, a voice and its own stranded push over the swimmers' family table.
 */
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Leedsichthys: a giant filter feeder. Only the player's has a voice.</summary>
public static class Leed
{
    /// <summary>
    /// `Eat` goes in twice, as the name of the family's feeding row and as the state that blocks
    /// control, so the two must match.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Family("Leed", new(Back: 20, Ahead: 40, Turning: 20, Fast: 100), airDrag: 1, eating: "Eat")
            .WithRows(Swimmers.Stranded(Forward(60)), Row("IdleC", Played(Play("Growl", 1))))
            .WithSounds(Voice("Growl", new(1, 1.25f), 0.75f, "Leed1")) with
        {
            Control = Swimmers.HeldIn("Eat"),
        };
}
