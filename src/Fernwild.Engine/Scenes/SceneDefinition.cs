namespace Fernwild.Engine.Scenes;

/// <summary>How to make a scene. It is registered in <see cref="Assets"/> under the scene's name.</summary>
public sealed record SceneDefinition
{
    /// <summary>
    /// Heavy generation that fills caches ahead of <see cref="Build"/>. The jobs run side by side in the background and
    /// drive the loading bar, so they must not touch the launch, the stage or anything on it.
    /// </summary>
    public IReadOnlyList<Action> Prepare { get; init; } = [];

    /// <summary>The scene's roots, detached. They come alive in this order, once all of them are built.</summary>
    public required Func<IEnumerable<Node>> Build { get; init; }
}
