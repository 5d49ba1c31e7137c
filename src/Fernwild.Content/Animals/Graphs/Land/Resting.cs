using Fernwild.Content.Animals.Motions.Idles;
using Fernwild.Content.Animals.Motions.Postures;
using Fernwild.Engine.Animation;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Content.Animals.Graphs.Land;

/// <summary>
/// Lying down, sleeping and getting up; plant eaters sit and keep watch first. An animal that is down stays down until
/// something else is asked of it, so the player need not hold the key.
/// </summary>
internal sealed class Resting : ILandActivity
{
    private const string Asleep = "Sleep";
    private const string Seated = "SitIdle";
    private const string SeatedGrowl = "SitGrowl";

    private const float LieDownSeconds = 1.4f;
    private const float GetUpSeconds = 0.7f;
    private const float NodOffSeconds = 1;

    /// <summary>The point of getting up at which the animal is on its feet.</summary>
    private const float Up = 0.65f;

    private readonly GraphDraft draft;
    private readonly IdleIds ids;
    private readonly bool sits;
    private readonly string? stepBack;
    private readonly string[] lieDowns;
    private readonly string? nodOff;
    private readonly string getUp;

    public Resting(GraphDraft draft, Stances stances)
    {
        (this.draft, ids, sits) = (draft, draft.Rules.Idles, draft.HasRow(Seated));
        stepBack = stances.AddPace("ToSit1");
        lieDowns = sits ? ["ToSit"] : draft.WithRows("ToSleep", "ToSleep1", "ToSleep2");
        foreach (var state in lieDowns)
            draft.Add(state, _ => Shift(Posture.Standing, sits ? Posture.Sitting : Posture.Sleeping, LieDownSeconds));
        draft.Add(Asleep, _ => new Hold(Posture.Sleeping));
        getUp = draft.Add(GetUpName(), _ => Shift(Posture.Sitting, Posture.Standing, GetUpSeconds));
        if (!sits)
            return;
        draft.Add(Seated, _ => new Hold(Posture.Sitting));
        draft.AddOnce(new(SeatedGrowl, cues => new Hold(Posture.Sitting).With(new Call(cues.Cries))));
        if (draft.HasRow("ToSleep"))
            nodOff = draft.Add("ToSleep", _ => Shift(Posture.Sitting, Posture.Sleeping, LieDownSeconds));
    }

    public Urgency Urgency => Urgency.Need;

    public IEnumerable<Way> Entries(int? stance) =>
        [
            new(
                stance == 0 && stepBack is not null ? stepBack : Stances.For(stance, lieDowns),
                Idle.Is(ids.Sleep),
                Move.Is(Pace.Stop)
            ),
        ];

    public void Connect(Choices choices)
    {
        if (stepBack is not null)
        {
            draft.Offer(stepBack, choices.Above(Urgency));
            draft.Offer(stepBack, new Way(lieDowns[0]), after: Up);
        }

        var fallAsleep = nodOff is null ? new Way(Asleep) { Fade = NodOffSeconds } : new Way(nodOff);
        foreach (var state in lieDowns)
        {
            draft.Offer(state, choices.Above(Urgency).Select(way => way with { Fade = 0.3f }));
            // Whoever has let go of the key by now wants to sleep; the AI never does, and chooses once it is seated.
            draft.Offer(state, sits ? [new(Seated, Idle.Is(ids.Sleep)), fallAsleep] : [new Way(Asleep)], after: 1);
        }

        draft.Offer(Asleep, Wakings(ids.Sleep));
        draft.Offer(getUp, choices.Above(Urgency), after: Up);
        draft.Offer(getUp, choices.Afterward(), after: 1);
        if (sits)
            ConnectSeat(fallAsleep);
    }

    private void ConnectSeat(Way fallAsleep)
    {
        var wakings = Wakings(ids.Sleep, ids.Idle1, draft.Rules.RoarId);
        draft.Offer(Seated, [.. wakings, fallAsleep.And(Idle.Is(ids.Sleep)), new(SeatedGrowl, Idle.Above(0))]);
        draft.Offer(SeatedGrowl, wakings);
        draft.Offer(SeatedGrowl, new Way(Seated), after: 1);
        if (nodOff is null)
            return;
        draft.Offer(nodOff, Wakings(ids.Sleep));
        draft.Offer(nodOff, new Way(Asleep), after: 1);
    }

    /// <summary>The ways up: moving, attacking, and any idle but those that can be done lying down.</summary>
    private Way[] Wakings(params int[] restfulIds)
    {
        Condition[][] reasons =
        [
            [Move.IsNot(Pace.Stop)],
            [Attack.IsOn],
            [Idle.Above(0), .. restfulIds.Select(Idle.IsNot)],
        ];
        return [.. reasons.Select(reason => new Way(getUp, reason) { AtOnce = true })];
    }

    /// <summary>
    /// The name that the species' rows give to getting up, or else one that keeps the stick from moving it.
    /// </summary>
    private string GetUpName()
    {
        string[] names = ["ToSit-", "ToSleep-", "ToIdle2A"];
        var blocking = draft.Rules.Control?.BlockingStates ?? [];
        return names.FirstOrDefault(draft.HasRow) ?? names.FirstOrDefault(blocking.Contains) ?? names[0];
    }

    private Shift Shift(Posture from, Posture to, float seconds) => new(from, to) { Seconds = seconds * draft.Tempo };
}
