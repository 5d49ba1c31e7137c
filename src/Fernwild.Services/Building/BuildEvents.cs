using Fernwild.Engine.Scenes;

namespace Fernwild.Services.Building;

/// <summary>Tells the rest of a scene what is built and destroyed in it.</summary>
public sealed class BuildEvents : SceneSingleton<BuildEvents>
{
    /// <summary>A piece stands, whether the player placed it or it was loaded.</summary>
    public event Action<Piece>? PieceInstantiated;

    /// <summary>A piece has been taken away. Its node is still alive for the length of the call.</summary>
    public event Action<Piece>? PieceDestroyed;

    /// <summary>A piece that stands has been given another appearance.</summary>
    public event Action<Piece>? PieceEdited;

    /// <summary>The pieces have been saved. It carries those that were loaded at the start of the visit.</summary>
    public event Action<Piece[]>? StorageSaved;

    internal void RaisePieceInstantiated(Piece piece) => PieceInstantiated?.Invoke(piece);

    internal void RaisePieceDestroyed(Piece piece) => PieceDestroyed?.Invoke(piece);

    internal void RaisePieceEdited(Piece piece) => PieceEdited?.Invoke(piece);

    internal void RaiseStorageSaved(Piece[] loaded) => StorageSaved?.Invoke(loaded);
}
