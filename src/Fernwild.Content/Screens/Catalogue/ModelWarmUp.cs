using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Graphs;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>Generates the catalogue's models in the background while the player looks at the hub.</summary>
/// <param name="first">The chapter at which the catalogue opens.</param>
internal sealed class ModelWarmUp(Chapter first) : Component
{
    /// <summary>The other cores are left to the game.</summary>
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler
    );

    private static Dictionary<string, Task> Work => Launch.State<Orders>().BySpecies;

    /// <summary>Whether showing it now would cost no wait. One whose generation failed fails again when it is shown.</summary>
    public static bool IsReady(string species) => Work.GetValueOrDefault(species)?.IsCompleted ?? true;

    protected override void OnStart()
    {
        if (!Launch.Current.Settings.HasWindow || Work.Count > 0)
            return;
        foreach (var facts in first.Entries.Union(Chapter.AllEntries))
            Work[facts.Species] = Workers.StartNew(() => Generate(facts.Species));

        // The catalogue can do without these, but whatever is baked by the time the player sets out shortens the wait.
        foreach (var species in Work.Keys)
            Workers.StartNew(() => GraphCatalog.Get(species).Prepare());
    }

    private static void Generate(string species)
    {
        BodyCatalog.Get(species).Prepare();
        GraphCatalog.Get(species);
    }

    private sealed class Orders
    {
        public Dictionary<string, Task> BySpecies { get; } = [];
    }
}
