namespace Fernwild.Content.Animals.Graphs;

/// <summary>The graph that a family of species shares.</summary>
internal interface IGraphFamily
{
    /// <summary>Adds the states of one of its species, the entry first, and the ways between them.</summary>
    void Draw(GraphDraft draft);
}
