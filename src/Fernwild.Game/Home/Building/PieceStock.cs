using System.Globalization;
using Fernwild.Engine.Storage;
using Fernwild.Services.Building;

namespace Fernwild.Game.Home.Building;

/// <summary>How many of each kind of piece the player has left to place.</summary>
public static class PieceStock
{
    /// <summary>What the player begins with, and what a purchase makes it up to.</summary>
    public const int Full = 10;
    public const int Price = 100;

    public static int Of(PieceDefinition piece) => Math.Max(0, Preferences.GetInt(KeyOf(piece), Full));

    public static void Set(PieceDefinition piece, int number) => Preferences.SetInt(KeyOf(piece), number);

    private static string KeyOf(PieceDefinition piece) =>
        string.Create(CultureInfo.InvariantCulture, $"Home_Pieces_{piece.Id}");
}
