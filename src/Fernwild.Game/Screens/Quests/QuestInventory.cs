using System.Globalization;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Saving;
using Fernwild.Services.Messages;
using Fernwild.Services.Quests;

namespace Fernwild.Game.Screens.Quests;

/// <summary>
/// Gives what a quest asks for by message: its reward, and the animals and objects that it is about. A message that
/// cannot be read changes nothing.
/// </summary>
public sealed class QuestInventory : Component, IMessageListener
{
    private const string Reward = "Reward";
    private const string Coin = "Coin";
    private const string Dinos = "Dinos";
    private const string Quarry = "Quarry";
    private const string Items = "Items";
    private const float ItemDistance = 10;

    /// <summary>A quarry farther off than this would have to be searched for, so another is called up in view.</summary>
    private const float QuarryReach = 80;

    /// <summary>How often a prompt that waits for the pause to end looks again.</summary>
    private const float PauseRecheckSeconds = 0.5f;

    public SaveQuest? SaveSet { get; init; }

    /// <summary>The message that pays for the current quest and ends it.</summary>
    public static Message Paying(int coins, float experience) => new(Reward, Coin, Record.Join(coins, experience));

    /// <summary>The message that sees to it that so many of a species are about.</summary>
    public static Message Calling(string species, int count) => new(Reward, Dinos, Record.Join(species, count));

    /// <summary>As <see cref="Calling"/>, but for a hunt: each is called up where the player can see it.</summary>
    public static Message CallingQuarry(string species, int count) => new(Reward, Quarry, Record.Join(species, count));

    /// <summary>The message that puts the template at a path in front of the player.</summary>
    public static Message Placing(string path) => new(Reward, Items, path);

    public void Receive(Message message)
    {
        switch (message.Parameter, message.Value.Split('_'))
        {
            case (Coin, [var first, var second])
                when (Record.Int(first), Record.Float(second)) is ({ } coins, { } experience):
                Pay(coins, experience);
                break;
            case (Dinos, [var species, var number]) when Record.Int(number) is { } count:
                SpawnManager.Instance?.QuestSpawner(species, count + CountSpent(species));
                break;
            case (Quarry, [var species, var number]) when Record.Int(number) is { } count:
                SpawnManager.Instance?.CallQuarry(species, count - CountAtHand(species));
                break;
            case (Items, [var path, ..]) when Player.Instance is { } player:
                Assets
                    .Find<Template>(path)
                    ?.Spawn(Loot.PlaceBefore(player, ItemDistance), Rotations.Euler(0, player.Node.Forward.Yaw(), 0));
                break;
        }
    }

    protected override void OnEnable()
    {
        foreach (var parameter in (string[])[Coin, Dinos, Quarry, Items])
            MessageBus.Current.Listen(this, new(Reward, parameter));
    }

    protected override void OnDisable() => MessageBus.Current.Forget(this);

    /// <summary>The spawner counts carcasses and old acquaintances too, and they are of no use to the quest.</summary>
    private static int CountSpent(string species) =>
        QuestJournal.Instance?.Running is { } quest
            ? Manager.Required.creaturesList.Count(animal =>
                animal.IsSpawned
                && animal.CreatureName == species
                && animal.Node.Get<MessageSender>()?.Promises(quest.Definition.Counted) == false
            )
            : 0;

    /// <summary>Those of a species near the player that could still count for the quest.</summary>
    private static int CountAtHand(string species) =>
        QuestJournal.Instance?.Running is { } quest && Player.Instance is { } player
            ? Manager.Required.creaturesList.Count(animal =>
                animal.CreatureName == species
                && animal.Node.Get<MessageSender>()?.Promises(quest.Definition.Counted) == true
                && Vector3.Distance(animal.Node.Position, player.Node.Position) <= QuarryReach
            )
            : 0;

    private void Pay(int coins, float experience)
    {
        var hud = UIMainScene.Instance;
        SaveStore.AddGameCoins(coins);
        hud?.UIAnimation("Item");
        hud?.SetQuestPoint(true);
        Player.Instance?.AddLevelExp(experience);
        string earned = string.Create(CultureInfo.InvariantCulture, $"Great! ${coins} Exp {experience}");
        Feedback.Instance?.SpawnUI("QuestComplete", "Quest Complete", earned, "QuestComplete", "");

        SaveSet?.SaveAction();
        (QuestStore.currentQuestId, QuestStore.QuestCounter) = ("", 0);
        SaveStore.CallRateCount++;
        if (SaveStore.CanShowRate)
            After(Banner.Seconds, OfferRating);
    }

    /// <summary>
    /// The prompt waits until the banner has been read, and for a player who has paused to play on; it asks only one who
    /// is alive to answer it.
    /// </summary>
    private void OfferRating()
    {
        if (Manager.Instance?.IsPause == true)
            After(PauseRecheckSeconds, OfferRating);
        else if (Player.Instance?.PlayerCreature is { Health: > 0 })
            UIMainScene.Instance?.ShowPanel("RatePanel");
    }
}
