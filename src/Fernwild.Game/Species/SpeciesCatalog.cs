/*
 * Collects the Rules of the species classes into one list and finds them by name. Find is for
 * callers that can cope with an unknown name, and Get for those that cannot.
 */
using Fernwild.Game.Species.Biped;
using Fernwild.Game.Species.Quad;
using Fernwild.Game.Species.SwimFly;

namespace Fernwild.Game.Species;

/// <summary>The rules of every species, by name.</summary>
public static class SpeciesCatalog
{
    /// <summary>
    /// Filled once, when the catalog is first used. A species left out of this list cannot be found
    /// by name.
    /// </summary>
    public static IReadOnlyList<SpeciesRules> All { get; } =
    [
        Comp.Rules,
        Galli.Rules,
        Dryo.Rules,
        Ovi.Rules,
        Rap.Rules,
        Dilo.Rules,
        Troo.Rules,
        Spino.Rules,
        Rex.Rules,
        Carn.Rules,
        Bary.Rules,
        Pachy.Rules,
        Igua.Rules,
        Oura.Rules,
        Para.Rules,
        Olorotitan.Rules,
        Kent.Rules,
        Anky.Rules,
        Steg.Rules,
        Arge.Rules,
        Brach.Rules,
        Proto.Rules,
        Styra.Rules,
        Tric.Rules,
        Dime.Rules,
        Mosa.Rules,
        Mega.Rules,
        Oncho.Rules,
        Anom.Rules,
        Arche.Rules,
        Sarco.Rules,
        Dunk.Rules,
        Heli.Rules,
        Ichthy.Rules,
        Xena.Rules,
        Leed.Rules,
        Plesio.Rules,
        Came.Rules,
        Ammo.Rules,
        Ptera.Rules,
        Quet.Rules,
        Dimo.Rules,
    ];

    /// <summary>
    /// Matches Name exactly, including case, and gives null when nothing matches; "rex" does not
    /// find "Rex".
    /// </summary>
    public static SpeciesRules? Find(string name) => All.FirstOrDefault(rules => rules.Name == name);

    /// <summary>
    /// Throws ArgumentException for an unknown name, so the result is never null.
    /// </summary>
    public static SpeciesRules Get(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no species called \"{name}\".", nameof(name));
}
