using static Fernwild.Game.Species.Sounds.SoundTerms;

namespace Fernwild.Game.Species.SwimFly;

/// <summary>An ammonite: the small one of the shelled squid. It lives only wild.</summary>
public static class Ammo
{
    public static SpeciesRules Rules { get; } =
        ShelledSquid.Family(
            "Ammo",
            ShelledSquid.Jets("Smallsplash", "Smallstep"),
            Voice("Atk", new(0.9f, 1.1f), 0.1f, "Ammo1", "Ammo2"),
            LastCry(new(0.8f, 1), 0.1f, "Ammo3")
        );
}
