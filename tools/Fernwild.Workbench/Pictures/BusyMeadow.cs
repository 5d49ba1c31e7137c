using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Species;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Pictures;

/// <summary>The scene that the quality levels are measured and compared on: the first meadow with 20 animals in view.</summary>
internal static class BusyMeadow
{
    private const int AnimalsBesidesPlayer = 19;
    private const float Nearest = 50;
    private const float Spacing = 4;
    private const int SettlingTicks = 20;

    private static readonly string[] Species = ["Tric", "Galli", "Carn", "Rap", "Pachy", "Dilo", "Spino", "Rex"];

    /// <summary>Stands the animals in front of the camera of a game that has just entered the valley.</summary>
    public static void Arrange(GameDriver game)
    {
        Staging.EmptyTheValley();
        var camera = Camera.Main!.Node;
        for (var i = 0; i < AnimalsBesidesPlayer; i++)
        {
            var animal = CreatureObject.Build(Species[i % Species.Length], SpeciesForm.Wild);
            var bearing = Rotations.Euler(0, camera.Forward.Yaw() + MathF.Sin(1 + i * 2.4f) * 33, 0);
            var place = camera.Position + bearing.Turn(Vectors.Forward) * (Nearest + i * Spacing);
            animal.UseAI = false;
            animal.Node.SetLocal(ValleyLand.GroundAt(place.X, place.Z), Rotations.Euler(0, 40 + i * 77, 0));
            Stage.Add(animal.Node);
        }
        game.Tick(SettlingTicks);
    }
}
