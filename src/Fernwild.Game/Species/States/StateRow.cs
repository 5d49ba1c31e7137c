using Fernwild.Game.Species.Actions;

namespace Fernwild.Game.Species.States;

/// <summary>One row of a state table.</summary>
/// <param name="States">The short names of the states that it serves.</param>
/// <param name="Window">When it applies; at other times a later row of the same state may.</param>
/// <param name="Action">What it does in every step.</param>
public sealed record StateRow(IReadOnlyList<string> States, Window Window, StepAction Action);
