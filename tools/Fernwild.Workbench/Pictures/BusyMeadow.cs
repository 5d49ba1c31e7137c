using Fernwild.Content.Bodies;
using Fernwild.Content.Graphics;
using Fernwild.Content.Valley;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Workbench.Driving;

namespace Fernwild.Workbench.Pictures;

/// <summary>The scene that the quality levels are measured and compared on: the first meadow with 20 animals in view.</summary>
internal static class BusyMeadow
{
    private const int Animals = 20;
    private const float TemplateScale = 0.5f;

    private static readonly string[] Species = ["Rex", "Tric", "Galli", "Carn", "Rap", "Pachy", "Dilo", "Spino"];

    public static void Arrange(GameDriver game)
    {
        var meadow = ValleyMap.StartMeadow;
        var camera = new Node("Main Camera").With(new Camera()).WithGraphics();
        camera.SetLocal(meadow.GroundAt(0, -58) + Vectors.Up * 15, Rotations.Euler(10, 0, 0));
        Stage.Add(camera);
        Stage.Add(ValleyWorld.BuildBackdrop(hour: 9.5f));
        for (var i = 0; i < Animals; i++)
        {
            var name = Species[i % Species.Length];
            var animal = BodyCatalog.Get(name).Build(name).Node;
            var (ahead, aside) = (i == 0 ? 28 : 42 + i * 4, MathF.Sin(i * 2.4f) * 0.65f);
            animal.SetLocal(meadow.GroundAt(ahead * aside, ahead - 58), Rotations.Euler(0, 40 + i * 77, 0));
            animal.LocalScale = new(TemplateScale);
            Stage.Add(animal);
        }
        game.Tick(2);
    }
}
