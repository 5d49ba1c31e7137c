/*
 * Lays one swimmer's growl, voice, bends and blocked control states over the necked family's
 * rules.
 */
using static Fernwild.Game.Species.Bends.BendTerms;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Ichthyosaurus: a quick swimmer that banks into its turns. Only the player's has a voice.</summary>
public static class Ichthy
{
    /// <summary>
    /// With banking 3, a roll of 10 turns the root by 30, where the family's default of 0 adds no
    /// bank; the bones listed are the family's own.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        Swimmers
            .Necked("Ichthy", new(Back: 20, Ahead: 50, Turning: 20, Fast: 120), airDrag: 0.5f)
            .WithRows(Row("IdleB", Played(Play("Growl", 4))))
            .WithSounds(Voice("Growl", new(1, 1.5f), 0.5f, "Ichthy1", "Ichthy2")) with
        {
            Bending = Swimmers.Bending(40, 20),
            Bends = Swimmers.Bends(Swimmers.NeckAndTrunk(lastNeckBone: 2, lastSpineBone: 3), Tail(0, 8), banking: 3),
            Control = Swimmers.HeldIn(Swimmers.RestingOrEating),
        };
}
