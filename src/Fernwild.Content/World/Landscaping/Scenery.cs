using Fernwild.Content.Graphics;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.World.Landscaping;

/// <summary>Turns a <see cref="Land"/> into the nodes of a scene.</summary>
public static class Scenery
{
    private const float WaterSheetThickness = 2;
    private const float WallThickness = 100;
    private const float WallHeight = 6000;

    /// <summary>The solid ground, on a copy of the land's heights that the scene is free to edit.</summary>
    public static Node Ground(Land land)
    {
        var heights = land.Heights.Clone();
        var ground = new Node("Terrain") { Layer = Layers.Walk }.With(
            new Landscape(heights, land.Colours, land.Details, land.WaterLevel),
            new GroundCollider(heights)
        );
        foreach (var sector in land.FarCountry)
        {
            var material = new SurfaceMaterial
            {
                Texture = sector.Texture,
                HoldsSnow = 1,
                HasCrags = true,
            };
            ground
                .AddChild("Far country")
                .Add(
                    new MeshView
                    {
                        Mesh = sector.Mesh,
                        Material = material,
                        CastsShadows = false,
                    }
                );
        }
        return ground;
    }

    /// <summary>Everything that grows or lies on the land, to be seen only.</summary>
    /// <param name="fineness">Stretches the levels of detail of all but the grass, which a small land can afford.</param>
    public static Node Plants(Land land, float fineness = 1)
    {
        var root = new Node("Plants");
        foreach (var (kind, plants, isGroundCover) in land.Stands)
        {
            float[] distances = [.. kind.Distances.Select(distance => isGroundCover ? distance : distance * fineness)];
            root.AddChild(kind.Name)
                .Add(
                    new ScatterView
                    {
                        Levels = kind.Levels,
                        LevelDistances = distances[..^1],
                        DrawDistance = distances[^1],
                        Material = kind.Material,
                        Instances = plants,
                        CastsShadows = kind.CastsShadows,
                        IsGroundCover = isGroundCover,
                    }
                );
        }
        return root;
    }

    /// <summary>The colliders of trunks and boulders.</summary>
    public static Node Obstacles(Land land)
    {
        var root = new Node("Obstacles");
        foreach (var (kind, plants, _) in land.Stands)
        {
            if (kind.Obstacle is not { } obstacle)
                continue;

            var shape = Shape.Capsule(obstacle.From, obstacle.To, obstacle.Radius);
            foreach (var plant in plants)
            {
                var node = root.AddChild(kind.Name, plant.Position);
                node.Layer = obstacle.Layer;
                node.LocalScale = new Vector3(plant.Scale);
                node.Add(new Collider { Shape = shape, IsFixed = true });
            }
        }
        return root;
    }

    /// <summary>One sheet of water at the land's water level, out to the horizon, with a trigger along its surface.</summary>
    public static Node Water(Land land, float reach)
    {
        var size = land.Heights.Size;
        var surface = Shape.Box(size.WithY(WaterSheetThickness), Vectors.Down * WaterSheetThickness / 2);
        return new Node("Water") { Layer = Layers.Water, LocalPosition = (size / 2).WithY(land.WaterLevel) }
            .With(
                new WaterView { Size = size.XZ() + new Vector2(2 * reach), CastsShadows = false },
                new Collider
                {
                    Shape = surface,
                    IsTrigger = true,
                    IsFixed = true,
                }
            )
            .WithWaterSurface();
    }

    /// <summary>A ring of unseen walls, so far inside the land's sides, that nothing can walk, swim or fly past.</summary>
    public static Node Walls(Land land, float margin, int count = 4)
    {
        var root = new Node("Walls");
        float side = land.Heights.Size.X;
        var shape = Shape.Box(
            new Vector3(side + 2 * WallThickness, WallHeight, WallThickness),
            Vectors.Forward * (side / 2 - margin + WallThickness / 2)
        );
        for (int i = 0; i < count; i++)
        {
            var wall = root.AddChild("Wall", new Vector3(side / 2, 0, side / 2));
            wall.LocalRotation = Rotations.Euler(0, 360f * i / count, 0);
            wall.Add(new Collider { Shape = shape, IsFixed = true });
        }
        return root;
    }
}
