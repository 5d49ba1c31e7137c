/*
 * Drops the player into the lake from 5 above the water level, and takes the splash and the wading
 * from the same run of play, 0.9 and 2.9 seconds after W is pressed.
 */
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Game.Rpg;
using Fernwild.Game.Shell;
using Fernwild.Services.Cameras;

namespace Fernwild.Workbench.Shots;

/// <summary>The player jumping into the lake and wading on.</summary>
internal sealed class WaterShots : IShotList
{
    private const float WadingDepth = 4;

    public string Area => "water";

    public void Take(Shoot shoot)
    {
        var game = shoot.Start(SceneNames.Game);
        QualitySet.Required.SetQuality(3);
        var spot = ValleyMap.LakeShore.Ground;
        // Steps forward from the shore until the ground lies at least WadingDepth below the water
        // level. It has no other end, so it relies on the lake getting that deep along this line.
        while (ValleyLand.GroundAt(spot.X, spot.Z).Y > ValleyMap.WaterLevel - WadingDepth)
            spot += Vectors.Forward;
        Player.Required.Node.Position = spot.WithY(ValleyMap.WaterLevel + 5);
        OrbitCamera.Required.Yaw = 80;

        game.Press(Key.W);
        game.Play(0.9f);
        shoot.Snap("splash");
        game.Play(2);
        shoot.Snap("wading");
    }
}
