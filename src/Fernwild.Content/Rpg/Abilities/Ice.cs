using Fernwild.Content.Graphics;
using Fernwild.Content.Graphics.Effects;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.Rpg.Abilities;

/// <summary>The look of ice, which the freeze and the arrows share.</summary>
internal static class Ice
{
    public static readonly Colour Pale = Colour.Hex(0xE8FAFF);
    public static readonly Colour Blue = Colour.Hex(0x5AB8F8);

    /// <summary>Chips that fly from something about 1 across.</summary>
    public static readonly ParticleSettings Chips = new()
    {
        Lifetime = new(0.4f, 0.8f),
        Volume = new(0.3f),
        Cone = 100,
        Speed = new(1, 2.6f),
        Acceleration = Vectors.Down * 4,
        Size = new(0.12f, 0.3f),
        Spin = new(-400, 400),
        Colour = Pale,
        EndColour = Blue,
        Texture = ParticleTextures.Shard,
    };

    private static readonly SurfaceMaterial Glass = new()
    {
        Gloss = 1,
        Emission = Blue * 0.3f,
        Translucency = 0.3f,
    };
    private static readonly Mesh Cluster = BuildCluster();

    /// <summary>Adds crystals that spring out along a direction, with place and length given in the world.</summary>
    public static void Sprout(Node parent, Vector3 place, Vector3 direction, float length, Swell growth)
    {
        var crystals = parent.AddShape(Cluster, Glass, new(length / parent.Scale.X));
        crystals.Position = place;
        crystals.Rotation = Rotations.Between(Vectors.Up, direction) * Rotations.Euler(0, Rng.Float(0, 360), 0);
        crystals.Add(growth);
    }

    /// <summary>The ground below or above a point, unless that is farther off than <paramref name="within"/>.</summary>
    public static Vector3? GroundNear(Vector3 point, float within) =>
        Landscape.Instance?.Heights.HeightAt(point) is { } height && MathF.Abs(height - point.Y) <= within
            ? point.WithY(height)
            : null;

    /// <summary>One of a number of points that fill a level disc of radius 1 evenly, from the middle outwards.</summary>
    public static Vector3 Spot(int index, int count)
    {
        const float GoldenAngle = 137.5f;
        return Rotations.Euler(0, index * GoldenAngle, 0).Turn(Vectors.Forward) * MathF.Sqrt((index + 1f) / count);
    }

    private static Mesh BuildCluster()
    {
        var crystal = Solids.Crystal(0.16f, Blue, Pale);
        var cluster = new MeshBuilder().Append(crystal, Vectors.Down * 0.05f);
        for (var i = 0; i < 3; i++)
            cluster.Append(
                crystal,
                Vectors.Down * 0.05f,
                Rotations.Euler(32 + 6 * i, 120 * i, 0),
                new(0.7f - 0.12f * i)
            );
        return cluster.Build();
    }
}
