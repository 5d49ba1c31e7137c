using Fernwild.Engine.Core;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Home.Terrain;

/// <summary>A brush for trying the terrain brushes out: while the left button is held it raises the ground under the mouse.</summary>
public sealed class MouseTerrainBrush : Component, IFrameUpdate
{
    private const float MouseReach = 1000;
    private const int MouseBrushSize = 10;

    private HeightField? currentTerrain;

    public void FrameUpdate()
    {
        if (!Controls.IsHeld(Key.MouseLeft) || currentTerrain is null || Camera.Main is not { } camera)
            return;
        Log.Info(" ============= Down");
        var sight = camera.RayThrough(Controls.Pointer);
        if (!currentTerrain.Raycast(sight.Origin, sight.Direction, MouseReach, out var hit))
            return;
        Log.Info(" ============= Rise");
        TerrainBrushes.Rise(currentTerrain, hit.Point, opacity: 1, MouseBrushSize, amass: true);
    }

    protected override void OnStart() => currentTerrain = Landscape.Instance?.Heights;
}
