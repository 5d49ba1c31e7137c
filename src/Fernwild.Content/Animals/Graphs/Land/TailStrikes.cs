using Fernwild.Content.Animals.Motions;
using Fernwild.Content.Animals.Motions.Attacks;
using Fernwild.Content.Animals.Motions.Gaits;
using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Content.Animals.Motions.Postures;
using Fernwild.Engine.Animation;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Fighting with the tail. A foe in front gets a swing, which wheels the animal about; one that is behind it already
/// gets a standing blow. Afterward the animal stays on guard for a while.
/// </summary>
internal sealed class TailStrikes : IArmament
{
    public ILandActivity Add(GraphDraft draft) => new Lashing(draft);

    private sealed class Lashing(GraphDraft draft) : ILandActivity
    {
        /// <summary>
        /// The body turns at a fixed rate in a swing, so this length makes it a whole turn: the tail sweeps past the
        /// foe in front, and the animal ends facing it again, with the player's camera still behind.
        /// </summary>
        private const float SwingSeconds = 1.6f;

        /// <summary>A foe further round than this many degrees is behind.</summary>
        private const int Behind = 130;

        private const float ShuffleForce = 8;
        private const float Over = 0.95f;
        private const float ThreatOdds = 0.4f;

        private readonly string guard = draft.Add("AtkIdle", _ => new Once(new Hold(Posture.OnGuard))
        {
            Seconds = 1.2f,
        });
        private readonly string threat = draft.AddOnce(new("AtkGrowl", Threat));
        private readonly string blow = draft.AddOnce(new("AtkA", _ => OnGuard(new TailSwing(Side.Left))));

        // Turning right flings the tail round by the left.
        private readonly string toTheLeft = draft.AddOnce(new("AtkB+", cues => Swing(Side.Left, cues)));
        private readonly string toTheRight = draft.AddOnce(new("AtkB-", cues => Swing(Side.Right, cues)));

        public Urgency Urgency => Urgency.Burst;

        public IEnumerable<Way> Entries(int? stance) =>
            [Strike(toTheLeft, Delta.Between(0, Behind)), Strike(toTheRight, Delta.Between(-Behind, 0)), Strike(blow)];

        public void Connect(Choices choices)
        {
            foreach (var strike in new[] { blow, toTheLeft, toTheRight })
                draft.Offer(
                    strike,
                    [.. choices.Above(Urgency.Need), new(threat) { Odds = ThreatOdds }, new(guard)],
                    after: Over
                );
            draft.Offer(threat, choices.Above(Urgency.Whim));
            draft.Offer(threat, new Way(guard), after: Over);
            draft.Offer(guard, choices.Above(Urgency.Whim));
            draft.Offer(guard, choices.Afterward().Select(way => way with { Fade = 0.4f }), after: 1);
        }

        private static Way Strike(string state, params Condition[] when) =>
            new(state, [Attack.IsOn, .. when]) { Fade = 0.12f, AtOnce = true };

        private static Motion OnGuard(Motion gesture) => new Hold(Posture.OnGuard).With(gesture);

        /// <summary>The feet shuffle round under the turning body.</summary>
        private static Motion Swing(Side side, Cues cues)
        {
            var shuffle = new SideStep(side, ShuffleForce) { Seconds = SwingSeconds };
            return shuffle.With(OnGuard(new TailSwing(side, cues.Frame("Hit"))));
        }

        /// <summary>A growl, or for a species that thumps as it growls, a blow to the other side.</summary>
        private static Motion Threat(Cues cues) =>
            OnGuard(
                cues.Frames("Hit") is [var thump]
                    ? new TailSwing(Side.Right, thump)
                    : new Roar(cues.Cry) { Strength = 0.7f, Seconds = 1.8f }
            );
    }
}
