using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Building;

/// <summary>The kinds of piece that a scene offers, and the pieces that stand in it.</summary>
public sealed class PieceCatalog : SceneSingleton<PieceCatalog>
{
    private readonly List<Piece> standing = [];

    public required IReadOnlyList<PieceDefinition> Pieces { get; init; }

    /// <summary>In the order in which they were placed. The preview is not one of them.</summary>
    public IReadOnlyList<Piece> Standing => standing;

    public PieceDefinition? Find(int id) => Pieces.FirstOrDefault(piece => piece.Id == id);

    /// <summary>Stands a piece in the world, with no questions asked.</summary>
    /// <param name="arrange">Poses and dresses it before it comes alive.</param>
    public Piece Place(PieceDefinition definition, Action<Piece> arrange)
    {
        var piece = Piece.Create(definition, PieceState.Placed);
        arrange(piece);
        standing.Add(piece);
        Stage.Add(piece.Node);
        BuildEvents.Instance?.RaisePieceInstantiated(piece);
        return piece;
    }

    public void Remove(Piece piece)
    {
        if (!standing.Remove(piece))
            return;
        piece.State = PieceState.Remove;
        BuildEvents.Instance?.RaisePieceDestroyed(piece);
        piece.Node.Active = false;
        piece.Node.Destroy();
    }
}
