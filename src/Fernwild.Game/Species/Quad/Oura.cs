using Fernwild.Game.Species.Control;
using static Fernwild.Game.Species.Bends.BendTerms;

namespace Fernwild.Game.Species.Quad;

/// <summary>Ouranosaurus: a duckbill whose neck bends evenly; the player's walks briskly and slows in turns.</summary>
public static class Oura
{
    public static SpeciesRules Rules { get; } =
        Duckbills.Family("Oura", Bend([.. Neck(0, 3), "Head"], a => Euler(a.HeadY, a.HeadX, -a.HeadTwist))) with
        {
            Control = new LandControlRules { WalkFactor = 0.5f, TurnSlowDown = 0.6f },
        };
}
