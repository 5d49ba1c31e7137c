using Fernwild.Content.Home.Grounds;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;

namespace Fernwild.Workbench.Driving;

/// <summary>Works build mode with the mouse. Places are offsets east and north of where the player first appears at home.</summary>
public static class BuildDriving
{
    public static Vector3 Ground(float east, float north) =>
        Landscape.Required.Heights.PointAt(HomeMap.Start.X + east, HomeMap.Start.Y + north);

    extension(GameDriver game)
    {
        /// <summary>Enters build mode, and waits for the camera to come to rest.</summary>
        public void StartBuilding()
        {
            game.Click("BuildButton");
            game.Play(1.5f);
        }

        public void PickPiece(string category, string piece)
        {
            game.Click($"Categories/{category}");
            game.Click($"Pieces/{piece}");
        }

        public void PointAtGround(float east, float north)
        {
            var seen = Camera.Main!.ToScreen(Ground(east, north));
            Controls.SendPointer(new(seen.X, seen.Y));
            game.Tick(2);
        }

        public void ClickGround(float east, float north)
        {
            game.PointAtGround(east, north);
            game.Tap(Key.MouseLeft);
        }
    }
}
