using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Species;
using Fernwild.Engine.Core;

namespace Fernwild.Content.Animals.Bodies;

/// <summary>The body of every species, by name. Each is generated when it is first asked for, on any thread.</summary>
public static class BodyCatalog
{
    private static readonly Anatomy[] Sheets =
    [
        // Two legs
        Rex.Sheet,
        Spino.Sheet,
        Carn.Sheet,
        Bary.Sheet,
        Comp.Sheet,
        Galli.Sheet,
        Dryo.Sheet,
        Ovi.Sheet,
        Rap.Sheet,
        Dilo.Sheet,
        Troo.Sheet,
        Pachy.Sheet,
        // Four legs
        Igua.Sheet,
        Oura.Sheet,
        Para.Sheet,
        Olorotitan.Sheet,
        Kent.Sheet,
        Steg.Sheet,
        Anky.Sheet,
        Arge.Sheet,
        Brach.Sheet,
        Proto.Sheet,
        Styra.Sheet,
        Tric.Sheet,
        Dime.Sheet,
        // Swimmers
        Mosa.Sheet,
        Mega.Sheet,
        Dunk.Sheet,
        Heli.Sheet,
        Ichthy.Sheet,
        Leed.Sheet,
        Plesio.Sheet,
        Arche.Sheet,
        Came.Sheet,
        Oncho.Sheet,
        Xena.Sheet,
        Anom.Sheet,
        Ammo.Sheet,
        Sarco.Sheet,
        // Wings
        Ptera.Sheet,
        Quet.Sheet,
        Dimo.Sheet,
        Elongata.Sheet,
    ];

    private static readonly Dictionary<string, (Lazy<Body> Adult, Lazy<Body> Young)> Bodies = Sheets.ToDictionary(
        sheet => sheet.Name,
        sheet => (new Lazy<Body>(() => new Body(sheet)), new Lazy<Body>(() => new Body(sheet.Juvenile())))
    );

    public static IReadOnlyList<string> Names { get; } = [.. Sheets.Select(sheet => sheet.Name)];

    /// <summary>One loading job for each species, which also meshes its skin if there is a window to show it in.</summary>
    public static IEnumerable<Action> Jobs(IEnumerable<string> species, bool juvenile = false)
    {
        var meshes = Launch.Current.Settings.HasWindow;
        return species.Select<string, Action>(name =>
            meshes ? () => Get(name, juvenile).Prepare() : () => Get(name, juvenile)
        );
    }

    /// <param name="species">The species' short name, such as "Rex".</param>
    /// <param name="juvenile">The young animal: the same size and bones, with a larger head and eyes.</param>
    public static Body Get(string species, bool juvenile = false) =>
        Bodies.TryGetValue(species, out var bodies)
            ? (juvenile ? bodies.Young : bodies.Adult).Value
            : throw new KeyNotFoundException($"There is no anatomy sheet for \"{species}\".");
}
