using Fernwild.Engine.Animation;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Bites, butts and charges. The pace at which the animal is going picks the list, and chance picks the act.
/// </summary>
internal sealed record Strikes : IArmament
{
    public required Act[] Standing { get; init; }

    /// <summary>For a family without any, the running ones serve.</summary>
    public Act[] Walking { get; init; } = [];

    public required Act[] Running { get; init; }

    public ILandActivity Add(GraphDraft draft) => new Striking(draft, this);

    private sealed class Striking(GraphDraft draft, Strikes strikes) : ILandActivity
    {
        private const float Fade = 0.12f;

        /// <summary>The point by which every blow has landed, and the animal may move on.</summary>
        private const float Struck = 0.68f;

        private const float Over = 0.92f;

        private readonly string[] standing = [.. strikes.Standing.Select(draft.AddOnce)];
        private readonly string[] walking = [.. strikes.Walking.Select(draft.AddOnce)];
        private readonly string[] running = [.. strikes.Running.Select(draft.AddOnce)];

        public Urgency Urgency => Urgency.Burst;

        public IEnumerable<Way> Entries(int? stance) =>
            [
                .. AnyOf(running, Move.Is(Pace.Run)),
                .. AnyOf(walking.Length > 0 ? walking : running, Move.Is(Pace.Walk)),
                // The first standing act is a plain bite, which is the one that a spit can come out of.
                .. AnyOf([standing[0]], AnimatorParameters.Spit.IsOn),
                .. AnyOf(standing),
            ];

        public void Connect(Choices choices)
        {
            foreach (var state in standing.Concat(walking).Concat(running))
            {
                draft.Offer(state, choices.Of(Urgency.Travel).Select(way => way.And(Attack.IsOff)), after: Struck);
                draft.Offer(state, choices.Afterward(), after: Over);
            }
        }

        private static IEnumerable<Way> AnyOf(string[] states, params Condition[] when) =>
            Way.AnyOf(states, state => new Way(state, [Attack.IsOn, .. when]) { Fade = Fade, AtOnce = true });
    }
}
