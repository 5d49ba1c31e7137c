using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Creatures.Pickups;

/// <summary>What coins and treasure boxes have in common.</summary>
internal static class Payout
{
    /// <summary>Gives the player coins that were found at a place, and shows them on their way to the purse.</summary>
    public static void Give(int coins, Vector3 place)
    {
        SaveStore.AddGameCoins(coins);
        Feedback.Instance?.SpawnUI("Gold", "Gold", $"Nice! ${coins}", "", "");
        Feedback.SpawnPickEffect("Coin", place);
    }
}
