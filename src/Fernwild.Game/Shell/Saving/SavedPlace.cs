using Fernwild.Engine.Maths;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Shell.Saving;

/// <summary>Where the player comes back into a scene.</summary>
internal static class SavedPlace
{
    private const float HighestAboveGround = 400;

    /// <summary>None on a first visit, and for a saved point that is no place on the scene's land.</summary>
    public static Vector3? For(string scene)
    {
        Vector3? saved = scene switch
        {
            SceneNames.Game when Preferences.Has(SaveStore.PlayerPosKey) => SaveStore.PlayerPos,
            SceneNames.Home when Preferences.Has(SaveStore.PlayerHomePosKey) => SaveStore.PlayerHomePos,
            _ => null,
        };
        if (saved is not { } point || Landscape.Instance?.Heights is not { } land)
            return saved;
        if (!land.Contains(point.X, point.Z))
            return null;
        var ground = land.HeightAt(point.X, point.Z);
        return point.WithY(Math.Clamp(point.Y, ground, ground + HighestAboveGround));
    }
}
