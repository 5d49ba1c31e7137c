using Fernwild.Content.Home.Grounds;
using Fernwild.Engine.Input;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;
using Fernwild.Services.Building;

namespace Fernwild.Workbench.Driving;

/// <summary>Works build mode with the mouse. Places are offsets east and north of where the player first appears at home.</summary>
public static class BuildDriving
{
    public static Vector3 Ground(float east, float north) =>
        Landscape.Required.Heights.PointAt(HomeMap.Start.X + east, HomeMap.Start.Y + north);

    /// <summary>Stands one of each piece wherever it first fits along a spiral round the player, the trees last.</summary>
    public static void Furnish()
    {
        var (catalog, plot) = (PieceCatalog.Required, Builder.Required.Plot);
        int step = 0;
        foreach (var piece in catalog.Pieces.Reverse())
        {
            Vector3 place;
            do
            {
                step++;
                var spot =
                    Vector2.Round(
                        Rotations.Euler(0, step * 137.5f, 0).Turn(Vectors.Forward).XZ() * (13 + 2.2f * MathF.Sqrt(step))
                    ) * 2;
                place = Ground(spot.X, spot.Y);
            } while (
                plot.Judge(piece, place, catalog.Standing, Landscape.Required.Heights)
                    is Verdict.Crowded
                        or Verdict.Uneven
            );
            catalog.Place(piece, placed =>
                placed.Node.SetLocal(place, Rotations.Look((Pilot.Animal.Node.Position - place).Flat()))
            );
        }
    }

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
