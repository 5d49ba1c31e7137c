using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Widgets.Pointing;
using Fernwild.Game.Rpg;
using Fernwild.Game.Rpg.Casting;
using Fernwild.Game.Rpg.Containers;
using Fernwild.Game.Rpg.Items;
using Fernwild.Game.Shell.Saving;

namespace Fernwild.Game.Shell;

/// <summary>The player's saved progress and settings, key by key, and the few values that last for one launch.</summary>
public static class SaveStore
{
    public const int RevivalGolds = 100;
    public const int VideoCoins = 100;
    public const string PlayerSkin_Belly = "PlayerSkin_Belly";
    public const string PlayerSkin_Body1 = "PlayerSkin_Body1";
    public const string PlayerSkin_Body2 = "PlayerSkin_Body2";
    public const string PlayerSkin_Detail = "PlayerSkin_Detail";
    public const string QualityKey = "Game_Quality";
    public const string RatedKey = "Game_Rate";
    public const string PlayerPosKey = "PlayerPos";
    public const string PlayerHomePosKey = "PlayerHomePos";

    private const int QuestsBetweenRatePrompts = 5;

    /// <summary>Where a position record that cannot be read puts the player.</summary>
    public static readonly Vector3 FallbackPosition = new(902.5703f, 105.8839f, 1245.922f);

    public static event Action OnCoinChanged
    {
        add => ThisLaunch.CoinChanged += value;
        remove => ThisLaunch.CoinChanged -= value;
    }

    public static int GameCoins => Math.Max(0, Preferences.GetInt("Game_Gold", 200));

    public static string PlayerName
    {
        get => SavedName.Read("PlayerName");
        set => Preferences.SetString("PlayerName", value);
    }

    public static float PlayerHealth
    {
        get => Preferences.GetFloat("PlayerHealth", -100);
        set => Preferences.SetFloat("PlayerHealth", value);
    }

    public static float PlayerMana
    {
        get => Preferences.GetFloat("PlayerMana", -100);
        set => Preferences.SetFloat("PlayerMana", value);
    }

    /// <summary>In decibels, so that 0 is full volume.</summary>
    public static float GameMusicValue
    {
        get => Preferences.GetFloat("Game_Music");
        set => Preferences.SetFloat("Game_Music", value);
    }

    /// <summary>In decibels, so that 0 is full volume.</summary>
    public static float GameSoundValue
    {
        get => Preferences.GetFloat("Game_Sound");
        set => Preferences.SetFloat("Game_Sound", value);
    }

    public static int GameQuality
    {
        get => Preferences.GetInt(QualityKey, 1);
        set => Preferences.SetInt(QualityKey, value);
    }

    /// <summary>The chosen weather preset; 11 stands for automatic weather.</summary>
    public static int WeatherID
    {
        get => Preferences.GetInt("WeatherID", 11);
        set => Preferences.SetInt("WeatherID", value);
    }

    /// <summary>Occasions for the rate prompt so far.</summary>
    public static int CallRateCount
    {
        get => Preferences.GetInt("Game_Rate_Call");
        set => Preferences.SetInt("Game_Rate_Call", value);
    }

    public static int ShowRateCount
    {
        get => Preferences.GetInt("Game_Rate_Show");
        set => Preferences.SetInt("Game_Rate_Show", value);
    }

    /// <summary>Stored inverted, so that a missing key means automatic.</summary>
    public static bool IsAutoWeather
    {
        get => Preferences.GetInt("IsAutoWeather") == 0;
        set => Preferences.SetInt("IsAutoWeather", value ? 0 : 1);
    }

    public static bool FoundPartner
    {
        get => Preferences.GetInt("Home_Partner") == 1;
        set => Preferences.SetInt("Home_Partner", value ? 1 : 0);
    }

    public static bool PartnerFollow
    {
        get => Preferences.GetInt("Follow_Partner", 1) == 1;
        set => Preferences.SetInt("Follow_Partner", value ? 1 : 0);
    }

    public static Vector3 PlayerPos
    {
        get => GetPosition(PlayerPosKey);
        set => SetPosition(PlayerPosKey, value);
    }

    public static Vector3 PlayerHomePos
    {
        get => GetPosition(PlayerHomePosKey);
        set => SetPosition(PlayerHomePosKey, value);
    }

    public static bool CanShowRate =>
        Preferences.GetInt(RatedKey) == 0 && CallRateCount >= (long)QuestsBetweenRatePrompts * ShowRateCount;

    /// <summary>Whether this occasion may show an ad. Asking counts as an occasion: each ad lengthens the next gap.</summary>
    public static bool CanShowAds
    {
        get
        {
            if (ShowAdsNumber >= CurrentAdsNumber)
                return true;
            ThisLaunch.ShowAdsNumber++;
            return false;
        }
    }

    public static int CurrentAdsNumber => ThisLaunch.CurrentAdsNumber;
    public static int ShowAdsNumber => ThisLaunch.ShowAdsNumber;

    /// <summary>A revival potion has been drunk and waits for the next death.</summary>
    public static bool HaveUseRevival
    {
        get => ThisLaunch.HaveUseRevival;
        set => ThisLaunch.HaveUseRevival = value;
    }

    public static bool IsFirstLoadHealth
    {
        get => ThisLaunch.IsFirstLoadHealth;
        set => ThisLaunch.IsFirstLoadHealth = value;
    }

    public static bool IsFirstLoadMana
    {
        get => ThisLaunch.IsFirstLoadMana;
        set => ThisLaunch.IsFirstLoadMana = value;
    }

    public static bool IsFirstLoadSkill
    {
        get => ThisLaunch.IsFirstLoadSkill;
        set => ThisLaunch.IsFirstLoadSkill = value;
    }

    public static Rect SafeArea
    {
        get => ThisLaunch.SafeArea;
        set => ThisLaunch.SafeArea = value;
    }

    /// <summary>The mouse is over the interface, so a drag there is not for the camera.</summary>
    public static bool IsPointerOverUI => WidgetInput.Current.IsPointerOverWidget;

    private static LaunchValues ThisLaunch => Launch.State<LaunchValues>();

    /// <summary>Adds to the balance, or spends from it; it never falls below 0.</summary>
    public static void AddGameCoins(int coins)
    {
        Preferences.SetInt("Game_Gold", (int)Math.Clamp((long)GameCoins + coins, 0, int.MaxValue));
        ThisLaunch.CoinChanged?.Invoke();
    }

    /// <summary>Records that a paced ad was shown.</summary>
    public static void AddAdsNumber()
    {
        ThisLaunch.ShowAdsNumber = 1;
        ThisLaunch.CurrentAdsNumber++;
    }

    /// <summary>Reads a colour record; one that cannot be read is white.</summary>
    public static Colour GetColor(string value) =>
        Record.Floats(value, 4) is [var r, var g, var b, var a]
            ? new(Scalar.Clamp01(r), Scalar.Clamp01(g), Scalar.Clamp01(b), Scalar.Clamp01(a))
            : Colour.White;

    /// <summary>Saves before the valley or the home is left; <paramref name="pos"/> counts only for a portal.</summary>
    public static void SaveData(Vector3 pos, bool isDead, bool isPortal)
    {
        if (Player.Instance is { } player)
            SceneExitSave.Write(player, isPortal ? pos : player.Node.Position, isDead);
    }

    public static void SaveSkills(Skills skills) => SavedSkills.Save(skills);

    public static void LoadSkills(Skills skills) => SavedSkills.Load(skills);

    public static void SaveInventory(Inventory inventory) => SavedSlots.Save("PlayerInventory", inventory);

    public static void LoadInventory(Inventory inventory) =>
        SavedSlots.Load<ItemDefinition>("PlayerInventory", inventory);

    public static void SaveEquipment(Equipment equipment) => SavedSlots.Save("PlayerEquipment", equipment);

    public static void LoadEquipment(Equipment equipment) =>
        SavedSlots.Load<EquipmentItem>("PlayerEquipment", equipment);

    private static Vector3 GetPosition(string key) =>
        Record.Floats(Preferences.GetString(key, "000"), 3) is { } numbers ? new(numbers) : FallbackPosition;

    private static void SetPosition(string key, Vector3 position) =>
        Preferences.SetString(key, Record.Join(position.X, position.Y, position.Z));

    private sealed class LaunchValues
    {
        public bool HaveUseRevival;
        public bool IsFirstLoadHealth = true;
        public bool IsFirstLoadMana = true;
        public bool IsFirstLoadSkill = true;
        public Rect SafeArea = new(0, 0, 1280, 720);
        public int CurrentAdsNumber = 1;
        public int ShowAdsNumber = 1;
        public Action? CoinChanged;
    }
}
