using Fernwild.Engine.Scenes;
using Fernwild.Services.Messages;

namespace Fernwild.Services.Quests;

/// <summary>The player's quests in a scene. It runs one at a time: counts for it, keeps it supplied, and ends it.</summary>
public sealed class QuestJournal(QuestDatabase database) : SceneSingleton<QuestJournal>, IMessageListener, IFrameUpdate
{
    /// <summary>Long enough for what was last asked for to have appeared.</summary>
    private const float SupplySeconds = 6;

    /// <summary>In the database's order.</summary>
    public IReadOnlyList<Quest> Quests { get; } = [.. database.Quests.Select(definition => new Quest(definition))];
    public Quest? Running { get; private set; }

    /// <summary>The first quest that can be offered.</summary>
    public Quest? Next => Quests.FirstOrDefault(quest => quest.CanBeOffered);

    public Quest? Find(string id) => Quests.FirstOrDefault(quest => quest.Definition.Id == id);

    /// <summary>Makes a quest the running one. One that was running has failed.</summary>
    public void Begin(Quest quest)
    {
        End(QuestState.Failed);
        (Running, quest.State, quest.Counter) = (quest, QuestState.Active, 0);
        MessageBus.Current.Listen(this, quest.Definition.Counted);
        AskForSupply();
        Every(SupplySeconds, SupplySeconds, Restock);
    }

    /// <summary>Makes every quest as good as new.</summary>
    public void StartOver()
    {
        End(QuestState.Waiting);
        foreach (var quest in Quests)
            (quest.State, quest.Counter, quest.TimesDone) = (QuestState.Waiting, 0, 0);
    }

    /// <summary>The object nearest to a place that could still count for the running quest.</summary>
    public Node? NearestTarget(Vector3 place)
    {
        if (Running is null)
            return null;
        var (nearest, least) = ((Node?)null, float.MaxValue);
        var senders = Stage.All<MessageSender>();
        for (int i = 0; i < senders.Count; i++)
        {
            if (!senders[i].Promises(Running.Definition.Counted))
                continue;
            float distance = Vector3.DistanceSquared(senders[i].Node.Position, place);
            if (distance < least)
                (nearest, least) = (senders[i].Node, distance);
        }
        return nearest;
    }

    public void Receive(Message message) => Running?.Counter += 1;

    // A quest ends here and not on its last message, so that the deed has had its say before the reward has.
    public void FrameUpdate()
    {
        if (Running is not { Remaining: 0 } done)
            return;
        done.TimesDone++;
        End(QuestState.Successful);
        MessageBus.Current.Send(done.Definition.Reward);
    }

    protected override void OnDestroy() => MessageBus.Current.Forget(this);

    private void End(QuestState state)
    {
        Running?.State = state;
        Running = null;
        MessageBus.Current.Forget(this);
        CancelScheduled();
    }

    private void Restock()
    {
        if (NearestTarget(Vector3.Zero) is null)
            AskForSupply();
    }

    private void AskForSupply()
    {
        if (Running?.Definition.Supply is { } supply)
            MessageBus.Current.Send(supply);
    }
}
