/*
 * Keeps a child's stage as two flags in the preferences, with no copy held here: the purchase sets
 * IsBought, then EggControl raises IsEgg and lowers it when the child is spawned.
 */
using Fernwild.Engine.Storage;
using Fernwild.Game.Shell.Saving;

namespace Fernwild.Game.Home.Family;

/// <summary>One of the children: first not bought, then an egg, then hatched.</summary>
public sealed class ChildData : FamilyData
{
    public int RequireLevel { get; init; }
    public int BreedPrice { get; init; } = 500;

    public bool IsBought
    {
        get => Preferences.GetInt("Home_ChildID_" + ID) != 0;
        set => Preferences.SetInt("Home_ChildID_" + ID, value ? 1 : 0);
    }

    public bool IsEgg
    {
        get => Preferences.GetInt("Home_ChildEgg_" + ID) != 0;
        set => Preferences.SetInt("Home_ChildEgg_" + ID, value ? 1 : 0);
    }

    /// <summary>When its egg was laid.</summary>
    public string EggTime
    {
        // EggControl writes this in the round-trip "O" format, and takes text that it cannot read
        // as long past.
        get => Preferences.GetString("Home_ChildEggTime_" + ID);
        set => Preferences.SetString("Home_ChildEggTime_" + ID, value);
    }

    public string ChildName
    {
        get => SavedName.Read("Home_ChildName_" + ID);
        set => Preferences.SetString("Home_ChildName_" + ID, value);
    }

    /// <summary>
    /// IsEgg is down before the purchase as well as after the birth, so it cannot tell the two
    /// apart alone.
    /// </summary>
    public bool IsBorn => IsBought && !IsEgg;
}
