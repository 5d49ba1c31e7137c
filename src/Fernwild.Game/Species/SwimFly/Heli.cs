using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>
/// Helicoprion: a quick fish. The player's has a voice, and does not creep on by itself when stranded.
/// </summary>
public static class Heli
{
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Family("Heli", new(Back: 20, Ahead: 40, Turning: 20, Fast: 120), airDrag: 0.75f, eating: "Eat")
            .WithRows(Swimmers.Stranded(Wild(Forward(32))), Row("IdleC", Played(Play("Growl", 2))))
            .WithSounds(Strokes("Smallsplash"), Voice("Growl", new(1, 1.25f), 1, "Heli1")) with
        {
            Control = Swimmers.HeldIn("Eat"),
        };
}
