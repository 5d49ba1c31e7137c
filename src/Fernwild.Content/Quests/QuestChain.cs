using Fernwild.Content.Animals;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Rpg.Items;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Quests;
using Fernwild.Game.Species.Control;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests;

/// <summary>One edition's quests: its rows of the <see cref="QuestTable"/>, fitted to its species.</summary>
public sealed class QuestChain
{
    private const string Path = "Quests/Chain";

    private readonly SpeciesStats player;
    private readonly List<Errand> errands = [];
    private int experienceSoFar;

    private QuestChain(string species)
    {
        player = StatsCatalog.Get(species);
        var lifestyle = LifestyleOf(player);
        foreach (var row in QuestTable.Rows.Where(row => (row.For & lifestyle) != 0))
        {
            var (subject, count) = row.Deed == Deed.Defeat ? FitHunt(row) : (row.Subjects[0], row.Count);
            Add(row, subject, count);
        }
        Database = new([.. errands.Select(errand => errand.Quest)]);
    }

    /// <summary>The running edition's.</summary>
    public static QuestChain Current => Assets.Load<QuestChain>(Path);

    public IReadOnlyList<Errand> Errands => errands;
    public QuestDatabase Database { get; }

    /// <summary>The level that the rewards so far bring by themselves.</summary>
    private int LeastLevel
    {
        get
        {
            int level = 1;
            for (int left = experienceSoFar; left >= Player.PlayerLevelExp[level - 1]; level++)
                left -= Player.PlayerLevelExp[level - 1];
            return level;
        }
    }

    public int IndexOf(QuestDefinition quest) => errands.FindIndex(errand => errand.Quest.Id == quest.Id);

    internal static void Register(Edition edition) => Assets.Register(Path, () => new QuestChain(edition.Species));

    private static Lifestyle LifestyleOf(SpeciesStats stats) =>
        SpeciesCatalog.Get(stats.Name).Control is SprintControlRules ? Lifestyle.Swimmer | Lifestyle.Leaper
        : stats.Has(Traits.Swims) ? Lifestyle.Swimmer
        : stats.Has(Traits.Flies) ? Lifestyle.Flyer
        : stats.CanAttack ? Lifestyle.Hunter
        : Lifestyle.Unarmed;

    private void Add(QuestRow row, string subject, int count)
    {
        int step = errands.Count;
        var (coins, experience) = (50 + 25 * step, 20 + 5 * step * step);
        var words = new QuestWords(row, subject, player);
        string id = $"Quest{step + 1}";
        var quest = new QuestDefinition
        {
            Id = id,
            Title = row.Title,
            Task = words.Task,
            Hint = words.Hint,
            Icon = words.Icon,
            Offer =
            [
                new OfferItem.Heading(row.Title),
                new OfferItem.Body(words.Story),
                new OfferItem.Icon(words.Icon, count, words.Task),
                new OfferItem.Icon(Icons.Coin, coins, "Coins"),
                new OfferItem.Icon(Icons.Star, experience, "Experience"),
            ],
            Counted = Deeds.Of(row.Deed, subject),
            Needed = count,
            Supply = row.Deed switch
            {
                Deed.Defeat => QuestInventory.CallingQuarry(subject, count),
                Deed.Meet => QuestInventory.Calling(subject, count),
                Deed.Gather => QuestInventory.Placing(RegisterTrail(id, row, Potion.Named(subject).DropPath)),
                Deed.Topple => QuestInventory.Placing(RegisterTrail(id, row, subject)),
                _ => null,
            },
            Reward = QuestInventory.Paying(coins, experience),
        };
        errands.Add(new(quest, row.Deed, subject));
        experienceSoFar += experience;
    }

    /// <summary>
    /// The first quarry that the player can catch and beat, and as many of it as is fair; or else the first that it
    /// beats because it turns to fight; or one of the last that it can catch and hurt. Progress is saved by place in the
    /// chain, so a hunt is never left out: every hunt must end with a quarry that each edition it is meant for can catch
    /// and hurt.
    /// </summary>
    private (string Species, int Count) FitHunt(QuestRow row)
    {
        string[] catchable = [.. row.Subjects.Where(quarry => IsHuntable(quarry, Chase.CanCatch))];
        string[] turning = [.. row.Subjects.Where(quarry => IsHuntable(quarry, Chase.TurnsOn))];
        foreach (var quarry in catchable.Concat(turning))
        {
            for (int count = row.Count; count > 0; count--)
            {
                if (Odds.FavourPlayer(player, LeastLevel, StatsCatalog.Get(quarry), count))
                    return (quarry, count);
            }
        }
        return catchable is [.., var last]
            ? (last, 1)
            : throw new InvalidOperationException(
                $"No quarry of \"{row.Title}\" is one that {player.Name} can catch and hurt."
            );
    }

    private bool IsHuntable(string quarry, Func<SpeciesStats, SpeciesStats, bool> isReached) =>
        isReached(player, StatsCatalog.Get(quarry)) && Odds.CanHurt(player, StatsCatalog.Get(quarry));

    /// <returns>The path of the template that lays the quest's objects out.</returns>
    private string RegisterTrail(string id, QuestRow row, string objectPath)
    {
        string path = "Quests/" + id;
        var placing =
            row.Deed == Deed.Topple ? TrailPlacing.OnTheGround
            : row.IsAloft ? TrailPlacing.Aloft
            : TrailPlacing.Floating;
        float stride = 24 + 3 * errands.Count;
        Assets.RegisterTemplate(path, () => new Node("Trail").With(new Trail(objectPath, placing, stride)));
        return path;
    }
}
