/*
 * Builds two tree kinds that differ only in name and leaf colour. Kind makes three meshes from
 * fine to coarse: Limbs starts a MeshBuilder with trunk and branches, then Crowned adds leaf
 * sprays to that same builder and builds it. Both ask Billow where the leaf masses are. As Billow
 * depends on nothing but its index, the branches meet the leaves and the crown keeps its shape
 * between levels.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.World.Plants.Foliage;

namespace Fernwild.Content.World.Plants;

/// <summary>Broad trees with billowing crowns of fan-shaped leaves. Every level of detail has the same billows.</summary>
public static class Ginkgos
{
    private const int Billows = 9;

    private const float CrownBottom = 23;
    private const float CrownTop = 40;
    private const float CrownRadius = 9.5f;

    /// <summary>
    /// Static initialisers run in the order written, so this must stay above the two kinds, whose
    /// trunks use it as they are built.
    /// </summary>
    private static readonly Colour Bark = Colour.Hex(0x9A7E62);

    public static PlantKind Golden { get; } = Kind("Golden ginkgo", Colour.Hex(0xD8961C), Colour.Hex(0xFFE24A));
    public static PlantKind Green { get; } = Kind("Green ginkgo", Colour.Hex(0x3E8232), Colour.Hex(0xA8D84E));

    private static PlantKind Kind(string name, Colour under, Colour top) =>
        new()
        {
            Name = name,
            Levels =
            [
                Crowned(Limbs(sides: 10, steps: 5, branches: Billows - 2), sprays: 9, spread: 0.62f, under, top),
                Crowned(Limbs(sides: 6, steps: 3, branches: 3), sprays: 3, spread: 0.36f, under, top),
                Crowned(Limbs(sides: 3, steps: 1, branches: 0), sprays: 1, spread: 0, under, top),
            ],
            Distances = [120, 270, 1700],
            Material = LeafSprays.Material(wind: 1.2f),
            Obstacle = Obstacle.Trunk(1.6f, CrownTop - 6),
        };

    /// <summary>
    /// Index 0 is the lowest and index 8 the highest, where the square root reaches zero and puts
    /// it on the axis. Index 4 has up = 0.5, so it stands at height 31.5 and 9.5 * 0.866 = 8.2 out,
    /// before Vary.
    /// </summary>
    private static (Vector3 Centre, float Radius) Billow(int index)
    {
        float up = index / (Billows - 1f);
        var centre = Heading(index * GoldenAngle) * CrownRadius * MathF.Sqrt(1 - up * up) * Vary(0.8f, 1.05f, index);
        return (centre.WithY(float.Lerp(CrownBottom, CrownTop, up)), Vary(5.4f, 7f, index, 3));
    }

    private static MeshBuilder Limbs(int sides, int steps, int branches)
    {
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0.6f, CrownTop - 4, 0), 1.5f, Bark, sides, steps);
        for (int i = 0; i < branches; i++)
        {
            var end = Billow(i).Centre;
            mesh.AddBranch(new Vector3(0, end.Y - 10, 0), end, 0.75f, Bark);
        }
        return mesh;
    }

    /// <param name="sprays">To a billow.</param>
    /// <param name="spread">How far out they sit, as a share of its radius. Their leaves reach the rest of the way.</param>
    private static Mesh Crowned(MeshBuilder mesh, int sprays, float spread, Colour under, Colour top)
    {
        var heart = new Vector3(0, (CrownBottom + CrownTop) / 2 - 3, 0);
        for (int billow = 0; billow < Billows; billow++)
        {
            var (centre, radius) = Billow(billow);
            for (int i = 0; i < sprays; i++)
            {
                float height = 1 - 2 * (i + 0.5f) / sprays;
                var round = Heading(i * GoldenAngle + billow * 50) * MathF.Sqrt(1 - height * height);
                var offset = round.WithY(height * 0.75f) * spread;
                var outward = ((centre - heart).Unit() + offset * 2).Unit();
                float lightness = 0.62f + 0.42f * outward.Y + Vary(-0.18f, 0.18f, billow, i);
                var colour = Colour.Lerp(under, top, lightness);
                // Sprays grow as their spread shrinks, so that the levels reach about equally far:
                // 0.62 + 0.61, 0.36 + 0.85 and 0 + 1.18 of the radius.
                mesh.AddSpray(centre + offset * radius, radius * (1.18f - spread * 0.92f), outward, colour);
            }
        }
        return mesh.Build();
    }
}
