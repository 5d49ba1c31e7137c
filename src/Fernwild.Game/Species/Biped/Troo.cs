using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.Biped;

/// <summary>Troodon: a small hunter; the player's walks briskly and slows down in turns.</summary>
public static class Troo
{
    public static SpeciesRules Rules { get; } =
        SmallHunters.Family("Troo").WithSounds(SmallHunters.RaptorSounds("Troo")) with
        {
            Control = new LandControlRules { WalkFactor = 0.5f, TurnSlowDown = 0.5f },
        };
}
