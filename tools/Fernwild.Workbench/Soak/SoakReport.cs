/*
 * Gathers what happens in a soak by comparing each active creature, at each tick, with what its
 * record kept from the last look. SoakRun ties Observe to the game's tick. Observe counts changes
 * and not ticks, so a behaviour that lasts a thousand ticks counts once. The Vet in each record
 * looks for faults, and ToString turns the totals into text after play.
 */
using Fernwild.Engine.Core;
using Fernwild.Game.Creatures;
using Fernwild.Game.Rpg;
using Fernwild.Workbench.Trials;

namespace Fernwild.Workbench.Soak;

/// <summary>What happened in one soak, gathered tick by tick.</summary>
public sealed class SoakReport
{
    /// <summary>No window that the bot opens on its way should hold up the world for longer.</summary>
    private const float LongestPause = 60;

    /// <summary>
    /// Nothing is removed, so a creature that goes inactive and comes back is compared with what
    /// was last seen of it.
    /// </summary>
    private readonly Dictionary<Creature, Record> records = [];
    /// <summary>
    /// Null while the world runs, the start of the pause while it is paused, and infinity once that
    /// pause has been reported.
    /// </summary>
    private float? pausedSince;

    public List<string> Faults { get; } = [];

    /// <summary>How often wild animals took up each behaviour, other than against the player.</summary>
    public SortedDictionary<string, int> Wild { get; } = new(StringComparer.Ordinal);

    /// <summary>How often the player did.</summary>
    public SortedDictionary<string, int> Played { get; } = new(StringComparer.Ordinal);

    public SortedSet<string> States { get; } = new(StringComparer.Ordinal);
    public SortedSet<string> Species { get; } = new(StringComparer.Ordinal);

    /// <summary>The states in which the player struck a killing blow.</summary>
    public SortedSet<string> KillingBlows { get; } = new(StringComparer.Ordinal);

    /// <summary>The rewards that a player who cannot attack has earned by coming close.</summary>
    public int Approaches { get; private set; }

    /// <summary>The wild animals that were alive when last looked at.</summary>
    public int Population { get; private set; }
    public int PlayerKills { get; private set; }
    public int WildDeaths { get; private set; }
    public int Level { get; private set; }

    /// <summary>
    /// Call it once a tick, because the Vet takes each call for a tick when it measures how long
    /// something lasts.
    /// </summary>
    public void Observe()
    {
        var player = Player.Required;
        Level = player.CurrentLevel;
        WatchPause();
        // Counted afresh in each call, and before the test for IsActive, so inactive animals are
        // included and the last call leaves the number alive at the end.
        Population = 0;
        foreach (var animal in Manager.Required.creaturesList)
        {
            Population += animal is { IsWild: true, Health: > 0 } ? 1 : 0;
            if (!animal.IsActive)
                continue;
            if (!records.TryGetValue(animal, out var record))
            {
                // A new record starts as neither closed nor alive, with no behaviour. An animal
                // first seen dead is therefore no death, while its first behaviour is tallied.
                records[animal] = record = new Record(new Vet(animal));
                Species.Add(animal.CreatureName);
            }
            // IsFaulty is tested first, so one fault ends the examination of this animal, and a
            // lasting fault gives one line instead of one a tick.
            if (!record.IsFaulty && record.Vet.Examine() is { } fault)
            {
                Faults.Add(fault);
                record.IsFaulty = true;
            }
            // Counts only the step from open to closed: open, closed, closed, open, closed makes
            // two. This and the test for a death need the old record, so they come before it is
            // overwritten.
            Approaches += animal.IsClosed && !record.IsClosed ? 1 : 0;
            // The player is left out here, as its deaths are read from the tally of
            // Behaviors.Dead.
            if (animal is { Health: <= 0, IsPlayer: false } && record.IsAlive)
                CountDeath(animal, player.PlayerCreature);
            (record.IsClosed, record.IsAlive) = (animal.IsClosed, animal.Health > 0);
            if (record.State != animal.OnAnm.Name)
                States.Add(record.State = animal.OnAnm.Name);
            if (record.Behavior != animal.behavior)
                Tally(animal, record.Behavior = animal.behavior, player);
        }
    }

    public override string ToString() =>
        string.Join(
            '\n',
            [
                $"  player: level {Level}, {PlayerKills} kills [{string.Join(' ', KillingBlows)}], {Approaches} approaches, "
                    + $"{Played.GetValueOrDefault(Behaviors.Dead)} deaths, "
                    + $"{Played.GetValueOrDefault(Behaviors.Food)} meals, {Played.GetValueOrDefault(Behaviors.Water)} drinks, "
                    + $"{Played.GetValueOrDefault(Behaviors.Repose)} naps",
                $"  wild: {Count(Behaviors.Water)} drinking, {Count(Behaviors.Food)} eating, {Count(Behaviors.Repose)} resting, "
                    + $"{Count(Behaviors.ToHunt)} hunting, {Count(Behaviors.Battle) + Count(Behaviors.Contest)} fighting, "
                    + $"{Count(Behaviors.ToFlee)} fleeing, {WildDeaths} deaths, {Population} alive at the end",
                $"  seen: {Species.Count} species in {States.Count} animation states",
                .. Faults.Select(fault => Trial.Fault + fault),
            ]
        );

    /// <summary>
    /// A behaviour not yet seen counts as 0, which also lets Tally start a new entry at 1.
    /// </summary>
    private int Count(string behavior) => Wild.GetValueOrDefault(behavior);

    private void WatchPause()
    {
        if (!Manager.Required.IsPause)
            pausedSince = null;
        else if (pausedSince is null)
            pausedSince = Clock.Time;
        else if (Clock.Time - pausedSince > LongestPause)
        {
            // A pause that began at 100 s is reported at the first tick after 160 s. Infinity then
            // keeps the difference below the limit, so the same pause is not reported again, and
            // the end of the pause clears it.
            Faults.Add($"the world has been paused since {pausedSince:F0} s");
            pausedSince = float.PositiveInfinity;
        }
    }

    // By health and not by behaviour, which a blow on a carcass changes to and fro.
    private void CountDeath(Creature animal, Creature player)
    {
        if (!animal.IsPlayerAttack)
        {
            WildDeaths++;
            return;
        }
        PlayerKills++;
        // A kill seen while the player is not attacking is counted but adds no state. Of a name
        // such as "A|B" only "B" is kept, and a name without a bar stays whole.
        if (player.OnAttack)
            KillingBlows.Add(player.OnAnm.Name.Split('|')[^1]);
    }

    /// <summary>
    /// Runs only when the behaviour changes. The target is judged at that moment, so a wild animal
    /// that turns from the player later, with the same behaviour, is still not counted.
    /// </summary>
    private void Tally(Creature animal, string behavior, Player player)
    {
        if (animal.IsPlayer)
            Played[behavior] = Played.GetValueOrDefault(behavior) + 1;
        else if (animal.objTGT != player.Node)
            Wild[behavior] = Count(behavior) + 1;
    }

    private sealed class Record(Vet vet)
    {
        public Vet Vet => vet;
        public bool IsFaulty { get; set; }
        public bool IsClosed { get; set; }
        public bool IsAlive { get; set; }
        public string State { get; set; } = "";
        public string Behavior { get; set; } = "";
    }
}
