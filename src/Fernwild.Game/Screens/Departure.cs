using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Services.Building;

namespace Fernwild.Game.Screens;

/// <summary>The one way out of the wild and the home, whichever button was pressed.</summary>
internal static class Departure
{
    /// <summary>Saves and leaves. A dead player is saved as dead, even before the game-over panel is up.</summary>
    public static void ToHub()
    {
        BuildStorage.Instance?.AutoSaveDataFile();
        SaveStore.SaveData(Vector3.Zero, isDead: Player.Instance?.PlayerCreature.Health <= 0, isPortal: false);
        SceneLoader.Load(SceneNames.LoadingBack);
    }
}
