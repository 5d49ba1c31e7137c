using Fernwild.Services.Building;

namespace Fernwild.Content.Home.Pieces;

/// <summary>All that can be built in one of the homes, in the order in which the catalogue shows it.</summary>
internal sealed record PieceSet(IReadOnlyList<PieceCategory> Categories, IReadOnlyList<PieceDefinition> Pieces)
{
    private static readonly Lazy<PieceSet> ForTheGlade = new(LandPieces.Make);
    private static readonly Lazy<PieceSet> ForTheLagoon = new(ReefPieces.Make);

    /// <summary>The first call makes every model of the set, so it belongs among the scene's background jobs.</summary>
    public static PieceSet Of(Grounds.HomeSite site) => (site.IsReef ? ForTheLagoon : ForTheGlade).Value;
}
