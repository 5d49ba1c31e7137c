namespace Fernwild.Game.Creatures;

/// <summary>The kind of scene in which creatures find themselves.</summary>
public enum EnvironmentState
{
    /// <summary>The wild: animals spawn, followers follow and the HUD is kept up to date.</summary>
    GameScene,

    /// <summary>At home, where nobody gets hurt.</summary>
    HomeScene,

    /// <summary>The hub and the other menus.</summary>
    PrepareScenes,
}
