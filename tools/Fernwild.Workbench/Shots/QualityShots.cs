/*
 * Snaps three places at each quality level within a single game, so the levels can be compared on
 * the same scene. SnapEachLevel changes only the quality, and the code between its calls moves the
 * camera.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Pictures;

namespace Fernwild.Workbench.Shots;

/// <summary>The four quality levels, on land, by the water and under it.</summary>
internal sealed class QualityShots : IShotList
{
    private const int QualityLevels = 4;

    public string Area => "quality";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game);
        BusyMeadow.Arrange(game);
        var camera = Camera.Main!.Node;
        SnapEachLevel("meadow");

        // Switched off first, or it would go on steering the camera and undo the places set below.
        OrbitCamera.Required.Enabled = false;
        camera.SetLocal(ValleyMap.LakeShore.GroundAt(-20, 10) + Vectors.Up * 9, Rotations.Euler(6, 25, 0));
        SnapEachLevel("lake");

        camera.SetLocal(ValleyMap.Reef.GroundAt(0, -30) + Vectors.Up * 8, Rotations.Euler(-4, 0, 0));
        SnapEachLevel("reef");

        void SnapEachLevel(string place)
        {
            for (var level = 0; level < QualityLevels; level++)
            {
                QualitySet.Required.SetQuality(level);
                // Gives each level 25 ticks to take effect before its picture.
                game.Tick(25);
                shoot.Snap($"{place}-{level}");
            }
        }
    }
}
