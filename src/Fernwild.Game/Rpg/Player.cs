/*
 * Keeps the player's level, experience, mana and equipment bonuses, and pushes changes to the
 * stats display when the stage has one. OnStart restores the saved progress, shows it and starts
 * the repeating mana recovery. Experience enters through AddLevelExp, which may call AddLevel
 * several times for one gain. Health is owned by the creature on the same node, and the Health
 * property here only mirrors it. RefreshEquip turns the equipment's bonuses into maximum health,
 * and its first run also loads the saved health.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Screens;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Saving;

namespace Fernwild.Game.Rpg;

/// <summary>The player's progression: level, experience, mana and what the equipment adds.</summary>
public sealed class Player : SceneSingleton<Player>, IGameClosing
{
    public const int MaxLevel = 50;
    public const float MaxMana = 100;
    public const float BaseHealth = 100;

    private const string LevelKey = "PlayerLevel";
    private const string LevelExpKey = "PlayerLevelExp";
    private const string SkillExpKey = "PlayerSkillExp";

    /// <summary>
    /// True until the first RefreshEquip, so that the saved health is loaded once and later changes
    /// of equipment keep the current health.
    /// </summary>
    private bool isFirstInit = true;

    /// <summary>The experience that it takes to leave each level, from level 1.</summary>
    public static IReadOnlyList<int> PlayerLevelExp { get; } =
    [5, 20, 40, 100, 200, 400, 600, 800, .. Enumerable.Range(9, MaxLevel - 8).Select(level => 100 * level)];

    /// <summary>The attack factor of each level, from level 1.</summary>
    public static IReadOnlyList<float> PlayerLevelDamage { get; } =
    [.. Enumerable.Range(0, MaxLevel).Select(index => (12 + 2 * index) / 10f)];

    /// <summary>The object that carries the player's components.</summary>
    public static Node? player => Instance?.Node;

    /// <summary>The level as saved, for screens that have no player.</summary>
    public static int SavedLevel => Math.Clamp(Preferences.GetInt(LevelKey, 1), 1, MaxLevel);

    public float MoveSpeed { get; init; } = 20;
    public int recoveryPerTick { get; init; } = 1;
    public float ShieldSize { get; init; }
    public Vector3 ShieldPos { get; init; }
    public float SpawnForwardLength { get; init; } = 10;

    public Creature PlayerCreature => Node.Require<Creature>();

    /// <summary>A copy of the creature's health, which the creature keeps up to date.</summary>
    public float Health { get; set; } = BaseHealth;

    public int CurrentLevel { get; private set; } = 1;
    public float CurrentExp { get; private set; }
    public float CurrentMana { get; private set; } = MaxMana;
    public float skillExperience { get; private set; }

    public int DamageBouns { get; private set; }
    public int DefenseBonus { get; private set; }
    public int HealthBonus { get; private set; }
    public int CooldownBonus { get; private set; }
    public int SpeedBonus { get; private set; }

    public float Speed => MoveSpeed + SpeedBonus;
    /// <summary>
    /// Runs from 1.2 at level 1 to 11 at level 50. DamageBouns is not part of it.
    /// </summary>
    public float PlayerAttack => PlayerLevelDamage[CurrentLevel - 1];
    /// <summary>
    /// Level 9 needs 900. The table also has an entry for level 50, so the display can still read a
    /// value at the top level.
    /// </summary>
    public int ExpToNextLevel => PlayerLevelExp[CurrentLevel - 1];

    /// <summary>
    /// Looked up anew at each use, and null on a stage without a display, hence the conditional
    /// calls.
    /// </summary>
    private static IStatsDisplay? Display => Stage.First<IStatsDisplay>();

    /// <summary>
    /// One gain can cross several levels, and the remainder carries over. From level 1 with no
    /// experience, a gain of 30 pays 5 and then 20, which leaves level 3 with 5 of the next 40.
    /// </summary>
    public void AddLevelExp(float value)
    {
        if (CurrentLevel >= MaxLevel)
            return;
        CurrentExp += value;
        while (CurrentLevel < MaxLevel && CurrentExp >= ExpToNextLevel)
        {
            // The price must be paid before AddLevel, because ExpToNextLevel changes with
            // CurrentLevel.
            CurrentExp -= ExpToNextLevel;
            AddLevel();
        }
        Preferences.SetFloat(LevelExpKey, CurrentExp);
        Display?.UpdateData("LevelExp", CurrentExp, ExpToNextLevel);
    }

    public void AddSkillExp(float value)
    {
        skillExperience += value;
        Preferences.SetFloat(SkillExpKey, skillExperience);
        RefreshSkillList();
    }

    public void AddMana(float value)
    {
        CurrentMana = MathF.Min(CurrentMana + value, MaxMana);
        Display?.UpdateData("Mana", CurrentMana, MaxMana);
    }

    /// <summary>Heals the living. The dead come back only by revival, which also undoes the rest of their death.</summary>
    public void AddBlood(float usage)
    {
        if (PlayerCreature.Health > 0)
            PlayerCreature.Health = Math.Clamp(PlayerCreature.Health + usage, 0, PlayerCreature.MaxHealth);
    }

    public void RefreshEquip()
    {
        var equipment = Node.Require<PlayerEquipment>();
        DamageBouns = equipment.GetDamageBonus();
        DefenseBonus = equipment.GetDefenseBonus();
        HealthBonus = equipment.GetHealthBonus();
        CooldownBonus = equipment.GetCooldownBonus();
        SpeedBonus = equipment.GetSpeedBonus();
        var creature = PlayerCreature;
        // The maximum comes first: LoadHealth uses it as full health, and the cap below depends on
        // it.
        creature.MaxHealth = BaseHealth + HealthBonus;
        if (isFirstInit)
            LoadHealth(creature);
        isFirstInit = false;
        // Losing a bonus can cut health: 130 of 130 becomes 100 of 100 when a bonus of 30 goes.
        Health = creature.Health = MathF.Min(creature.Health, creature.MaxHealth);
        Display?.UpdateData("Health", creature.Health, creature.MaxHealth);
    }

    public void GameClosing() => SaveStore.SaveData(Node.Position, PlayerCreature.Health <= 0, isPortal: false);

    internal static void RefreshSkillList() => UIMainScene.Instance?.UpdateScripts("UISkillList");

    protected override void OnCreate()
    {
        if (SavedPlace.For(SceneLoader.SceneName) is { } position)
            Node.Position = position;
    }

    protected override void OnStart()
    {
        // SavedLevel is clamped to 1 to 50, which keeps the lookups by CurrentLevel - 1 inside
        // both tables.
        CurrentLevel = SavedLevel;
        CurrentExp = MathF.Max(0, Preferences.GetFloat(LevelExpKey));
        skillExperience = Preferences.GetFloat(SkillExpKey);
        // The first load starts with full mana. Clearing the flag lets later starts take the
        // stored amount instead.
        if (SaveStore.IsFirstLoadMana)
            SaveStore.PlayerMana = MaxMana;
        SaveStore.IsFirstLoadMana = false;
        CurrentMana = MathF.Min(SaveStore.PlayerMana, MaxMana);
        ShowStats();
        Every(1, 1, Recover);
    }

    /// <summary>
    /// A first load, or a stored health of zero or less, starts at full health, so a player saved
    /// as dead comes back alive.
    /// </summary>
    private static void LoadHealth(Creature creature)
    {
        if (SaveStore.IsFirstLoadHealth || SaveStore.PlayerHealth <= 0)
            SaveStore.PlayerHealth = creature.MaxHealth;
        SaveStore.IsFirstLoadHealth = false;
        creature.Health = SaveStore.PlayerHealth;
    }

    private void AddLevel()
    {
        CurrentLevel++;
        Preferences.SetInt(LevelKey, CurrentLevel);
        // Healing by the whole maximum fills health from any point, since AddBlood clamps the sum.
        // It skips a dead creature, so gaining a level does not revive.
        AddBlood(PlayerCreature.MaxHealth);
        Health = PlayerCreature.Health;
        CurrentMana = MaxMana;
        ShowStats();
        Feedback.SpawnEffect(Node.Position, "Effect/LevelUpEffect");
        Feedback.Instance?.SpawnUI("LevelUp", "Level Up", "Increase Attack Power", "LevelUp", "");
    }

    /// <summary>
    /// Restores mana only, and pauses while the component is disabled or the player is dead.
    /// </summary>
    private void Recover()
    {
        if (Enabled && Health > 0 && CurrentMana < MaxMana)
            AddMana(recoveryPerTick);
    }

    private void ShowStats()
    {
        Display?.UpdateData("Level", CurrentLevel, MaxLevel);
        Display?.UpdateData("LevelExp", CurrentExp, ExpToNextLevel);
        Display?.UpdateData("Health", PlayerCreature.Health, PlayerCreature.MaxHealth);
        Display?.UpdateData("Mana", CurrentMana, MaxMana);
        RefreshSkillList();
    }
}
