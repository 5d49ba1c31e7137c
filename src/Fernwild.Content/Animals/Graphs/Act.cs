using Fernwild.Content.Animals.Motions;

namespace Fernwild.Content.Animals.Graphs;

/// <summary>A state of a graph and what the body does in it, timed by the species' own row for that state.</summary>
internal sealed record Act(string State, Func<Cues, Motion> Motion);
