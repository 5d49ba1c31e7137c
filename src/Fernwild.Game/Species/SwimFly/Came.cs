/*
 * Takes the ShelledSquid family table, gives it splashes at half volume and a lower voice, adds
 * rows for eating and reviving, then replaces Control.
 */
using Fernwild.Game.Species.Actions;
using static Fernwild.Game.Species.Sounds.SoundTerms;
using static Fernwild.Game.Species.States.StateTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>Cameroceras: the giant of the shelled squid, which holds still to eat.</summary>
public static class Came
{
    /// <summary>
    /// Die- clears OnInvert itself because Revive resets only IsDead and OnJump. Eat is pinned by
    /// its row and also named in HeldIn.
    /// </summary>
    public static SpeciesRules Rules { get; } =
        ShelledSquid
            .Family(
                "Came",
                ShelledSquid.Jets("Largesplash", "Bigstep") with
                {
                    ClipVolumes = [("Largesplash", 0.5f), ("Bigstep", 0.5f)],
                },
                Voice("Atk", new(0.6f, 0.75f), 0.1f, "Ammo1", "Ammo2"),
                LastCry(new(0.6f, 0.75f), 0.1f, "Ammo3")
            )
            .WithRows(
                Row("Eat", Pin, Reset, Play("Atk", 1)),
                Row("Die-", new Effect(c => c.OnInvert = false), Revive, Play("Atk", 1))
            ) with
        {
            Control = Swimmers.HeldIn("ToHide", "ToHide-", "Eat"),
        };
}
