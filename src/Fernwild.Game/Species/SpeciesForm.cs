namespace Fernwild.Game.Species;

/// <summary>The two animals that run on one species' rules.</summary>
public enum SpeciesForm
{
    /// <summary>Pushed about by its animation states.</summary>
    Wild,

    /// <summary>The player's twin, pushed about by the stick.</summary>
    Move,
}
