using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Content.Animals.Bodies.Species;
using Fernwild.Engine.Core;

namespace Fernwild.Content.Animals.Bodies;

/// <summary>The body of every species, by name. Each is generated when it is first asked for, on any thread.</summary>
public static class BodyCatalog
{
    /// <summary>Those of the species, and of the eel that lives in the reef apart from them.</summary>
    private static readonly Anatomy[] Sheets = [.. SpeciesCatalog.Entries.Select(entry => entry.Sheet), Elongata.Sheet];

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
