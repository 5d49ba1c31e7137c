using Fernwild.Content.Animals.Creatures;
using Fernwild.Engine.Input;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures;
using Fernwild.Game.Species;
using Fernwild.Services.Cameras;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Fixtures;

/// <summary>Empty ground, dry or under a sea, where nothing disturbs the animals under test.</summary>
internal sealed class Paddock : IDisposable
{
    public const float GroundLevel = 20;
    public const float SeaLevel = 120;
    private const float Side = 2000;

    /// <param name="slope">How much the ground rises along x for each unit; at x = 0 it is always at its level.</param>
    public Paddock(bool isFlooded = false, float slope = 0)
    {
        float rise = MathF.Max(MathF.Abs(slope) * Side, 1);
        var ground = HeightField.Generate(
            2,
            new Vector3(Side, rise, Side),
            new Vector3(-Side / 2, GroundLevel - rise / 2, -Side / 2),
            point => GroundLevel + slope * point.X
        );
        var world = new Manager { RealtimeGame = true, WaterAlt = isFlooded ? SeaLevel : 1 };
        Stage.Add(new Node("Ground") { Layer = Layers.Walk }.With(new Landscape(ground), new GroundCollider(ground)));
        Stage.Add(new Node("Camera").With(new Camera(), world, new OrbitCamera()));
    }

    public GameDriver Game { get; } = new();

    /// <summary>The short name of the state that an animal is in.</summary>
    public static string StateOf(SpeciesCreature animal) => animal.OnAnm.Name[(animal.Rules.Prefix.Length + 1)..];

    public SpeciesCreature AddPlayer(string species) => Add(PlayerObject.Build(species, default));

    /// <summary>Sets an animal down facing along z, and lets it find out what it is in or on.</summary>
    public SpeciesCreature Add(SpeciesCreature animal, float height = GroundLevel, float ahead = 0)
    {
        animal.Node.Position = new Vector3(0, height, ahead);
        Stage.Add(animal.Node);
        if (animal.IsPlayer)
            OrbitCamera.Required.Follow(animal.Node, animal.boxscale * 2);
        Game.Tick(3);
        return animal;
    }

    /// <summary>How far the middle of an animal's trunk is above the ground under it.</summary>
    public static float Clearance(Creature animal)
    {
        var centre = animal.body.WorldCentreOfMass;
        return centre.Y - Landscape.Required.Heights.HeightAt(centre);
    }

    /// <summary>The mean velocity of an animal over a time for which some keys are held.</summary>
    public Vector3 Travel(Creature animal, float seconds, params Key[] keys)
    {
        var start = animal.Node.Position;
        Array.ForEach(keys, Game.Press);
        Game.Play(seconds);
        Array.ForEach(keys, Game.Release);
        return (animal.Node.Position - start) / seconds;
    }

    public void Dispose() => Game.Dispose();
}
