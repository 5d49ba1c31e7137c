using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Terrain;

namespace Fernwild.Content.World.Landscaping;

/// <summary>Sets plants on surveyed land. Every choice is a hash of the spot, so the result is always the same.</summary>
internal sealed class Planter(Survey survey)
{
    /// <summary>Grass meshes are greys below white; this brings their middle back up to the ground's colour.</summary>
    private const float GroundTintGain = 1.38f;

    /// <summary>How much of its square a plant may stray over, which keeps neighbours apart.</summary>
    private const float Stray = 0.62f;

    /// <summary>The ground that one patch of grass covers. Smaller cells are sown more thinly.</summary>
    private const float PatchArea = 12;

    private enum Trait
    {
        Kind,
        East,
        North,
        Yaw,
        Scale,
        Brightness,
        Warmth,
    }

    /// <summary>Plants at most one of the rules' kinds in each square of a grid.</summary>
    public Stand[] Spread(IReadOnlyList<PlantingRule> rules, float spacing, int seed)
    {
        var plants = rules.Select(_ => new List<ScatterInstance>()).ToArray();
        int squares = (int)(survey.Heights.Size.X / spacing);
        for (int row = 0; row < squares; row++)
        for (int column = 0; column < squares; column++)
        {
            var spot = new Spot(column, row, seed);
            var point = PointIn(spot, spacing);
            var habitat = survey.HabitatAt(point);
            float draw = spot[Trait.Kind];
            for (int i = 0; i < rules.Count && draw >= 0; i++)
            {
                draw -= rules[i].Abundance(habitat);
                if (draw < 0)
                    plants[i].Add(Plant(rules[i].Kind, point, spot));
            }
        }
        return [.. rules.Select((rule, i) => new Stand(rule.Kind, [.. plants[i]], IsGroundCover: false))];
    }

    /// <summary>Sows one detail layer cell by cell and records it in the map, so that what is seen can be grazed.</summary>
    public Stand Sow(PlantingRule rule, DetailMap details, int layer, int seed)
    {
        var plants = new List<ScatterInstance>();
        float cell = survey.Heights.Size.X / details.Resolution;
        float share = MathF.Min(1, cell * cell / PatchArea);
        for (int row = 0; row < details.Resolution; row++)
        for (int column = 0; column < details.Resolution; column++)
        {
            var spot = new Spot(column, row, seed + layer);
            var habitat = survey.HabitatAt(new Vector3(column * cell, 0, row * cell));
            if (spot[Trait.Kind] >= rule.Abundance(habitat) * share)
                continue;

            details.SetDensity(layer, column, row, 1);
            plants.Add(Plant(rule.Kind, PointIn(spot, cell), spot));
        }
        return new Stand(rule.Kind, [.. plants], IsGroundCover: true);
    }

    private Vector3 PointIn(Spot spot, float spacing) =>
        survey.Heights.PointAt(
            (spot.Column + 0.5f + (spot[Trait.East] - 0.5f) * Stray) * spacing,
            (spot.Row + 0.5f + (spot[Trait.North] - 0.5f) * Stray) * spacing
        );

    private ScatterInstance Plant(PlantKind kind, Vector3 point, Spot spot)
    {
        float warmth = (spot[Trait.Warmth] - 0.5f) * 0.2f;
        var tint = kind.TakesGroundColour
            ? survey.ColourAt(point).WithAlpha(1) * GroundTintGain
            : new Colour(1 + warmth, 1, 1 - warmth) * float.Lerp(0.88f, 1.1f, spot[Trait.Brightness]);
        var normal = kind.HugsGround ? survey.Heights.NormalAt(point) : Vectors.Up;
        float scale = float.Lerp(kind.Scale.Least, kind.Scale.Most, spot[Trait.Scale]);
        return new ScatterInstance(point, spot[Trait.Yaw] * 360, scale, tint, -normal.XZ() / normal.Y);
    }

    /// <summary>One square of a planting grid, with a fixed draw from 0 to 1 for each trait.</summary>
    private readonly record struct Spot(int Column, int Row, int Seed)
    {
        public float this[Trait trait] => Noise.Hash(Column, Row, Seed * 16 + (int)trait);
    }
}
