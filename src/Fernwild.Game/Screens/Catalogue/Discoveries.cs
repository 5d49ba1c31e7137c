using Fernwild.Engine.Storage;

namespace Fernwild.Game.Screens.Catalogue;

/// <summary>The saved count of each species that the player has hunted or, if unarmed, has come close to.</summary>
public static class Discoveries
{
    private const string KeyPrefix = "Game_Kill_";

    public static bool Includes(string species) => Preferences.GetInt(KeyPrefix + species, 0) > 0;

    /// <summary>Counts one more, and tells whether it was the first.</summary>
    public static bool Add(string species)
    {
        int earlier = Math.Clamp(Preferences.GetInt(KeyPrefix + species, 0), 0, int.MaxValue - 1);
        Preferences.SetInt(KeyPrefix + species, earlier + 1);
        return earlier == 0;
    }
}
