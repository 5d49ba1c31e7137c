using Fernwild.Game.Species.Control;

namespace Fernwild.Game.Species.Biped;

/// <summary>Dryosaurus: moves and sounds like <see cref="Galli"/>, but the player's slows down in turns.</summary>
public static class Dryo
{
    public static SpeciesRules Rules { get; } =
        Galli.Rules with
        {
            Name = "Dryo",
            Control = new LandControlRules { TurnSlowDown = 0.6f },
        };
}
