namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>How a family fights.</summary>
internal interface IArmament
{
    /// <summary>Adds its attack states to a graph.</summary>
    ILandActivity Add(GraphDraft draft);
}
