/*
 * Builds two ginkgo plant kinds that share one shape and differ only in their leaf colours, each
 * as three meshes of falling detail. Near and Middle both set out their crowns with Billow, so a
 * change there moves the two together. Far draws the whole crown as a single clump with sizes of
 * its own, which have to be kept in step with the billows by hand.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using static Fernwild.Content.Plants.Foliage;

namespace Fernwild.Content.Plants;

/// <summary>Broad trees with billowing crowns of fan-shaped leaves.</summary>
public static class Ginkgos
{
    private const int Billows = 10;
    private const int FansPerBillow = 46;
    private const float CrownBottom = 19;
    private const float CrownTop = 36;
    private const float CrownRadius = 9.5f;

    /// <summary>
    /// Static initialisers run from top to bottom and the two kinds below build their meshes at
    /// once, so this must stay above them or their trunks would get a default colour.
    /// </summary>
    private static readonly Colour Bark = Colour.Hex(0x8A7158);

    public static PlantKind Golden { get; } = Kind("Golden ginkgo", Colour.Hex(0xB97E1C), Colour.Hex(0xF7D23E));
    public static PlantKind Green { get; } = Kind("Green ginkgo", Colour.Hex(0x35722C), Colour.Hex(0x9CCB48));

    private static PlantKind Kind(string name, Colour under, Colour top) =>
        new()
        {
            Name = name,
            Levels = [Near(under, top), Middle(under, top), Far(under, top)],
            Distances = [150, 420, 1700],
            Material = Material(wind: 1.2f),
            Obstacle = Obstacle.Trunk(1.6f, CrownTop - 6),
        };

    private static (Vector3 Centre, Vector3 Radii) Billow(int index)
    {
        // Goes from 0 at the lowest billow to 1 at the highest. The square root below then closes
        // the crown like a dome, from about 9.5 out at height 19 to nothing at 36.
        float up = index / (Billows - 1f);
        float radius = Vary(5.2f, 6.8f, index, 3);
        var centre = Heading(index * GoldenAngle) * CrownRadius * MathF.Sqrt(1 - up * up) * Vary(0.8f, 1.05f, index);
        return (centre.WithY(float.Lerp(CrownBottom, CrownTop, up)), new Vector3(radius, radius * 0.72f, radius));
    }

    private static Mesh Near(Colour under, Colour top)
    {
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0.6f, CrownTop - 2, 0), 1.5f, Bark, 8, 5);
        for (int i = 0; i < Billows; i++)
        {
            var (centre, radii) = Billow(i);
            mesh.AddClump(centre, radii * 0.86f, under * 0.9f, top * 0.92f, 7);
            if (i < Billows / 2)
                mesh.AddBranch(new Vector3(0, centre.Y - 10, 0), centre, 0.75f, Bark);
            for (int j = 0; j < FansPerBillow; j++)
            {
                // Falls from 0.98 at the first fan to -0.78 at the last, which leaves the billow's
                // underside bare.
                float height = 1 - 1.8f * (j + 0.5f) / FansPerBillow;
                var outward = (Heading(j * GoldenAngle + i * 50) * MathF.Sqrt(1 - height * height)).WithY(height);
                var colour = Colour.Lerp(under, top, 0.62f + 0.45f * height + Vary(-0.2f, 0.2f, i, j));
                // Stalks start at 0.8 of the radii, inside the clump's 0.86, so that their roots
                // are hidden.
                AddFan(mesh, centre + outward * radii * 0.8f, outward, Vary(0, 360, j, i), colour);
            }
        }
        return mesh.Build();
    }

    /// <summary>A spray of leaves that lifts off the crown and breaks up its outline.</summary>
    private static void AddFan(MeshBuilder mesh, Vector3 stalk, Vector3 outward, float twist, Colour colour)
    {
        var lie = Rotations.About(outward, twist).Turn(outward.Perpendicular());
        var along = (lie + outward * 0.85f).Unit() * 2.3f;
        var across = Vector3.Cross(outward, lie) * 1.05f;
        // All four corners share a normal that follows the billow, so a fan is shaded as part of
        // the crown and not as a flat card.
        var normal = (outward + Vectors.Up * 0.4f).Unit();
        mesh.Quad(
            mesh.Vertex(stalk, colour * 0.88f, normal),
            mesh.Vertex(stalk + along * 0.8f - across, colour, normal),
            mesh.Vertex(stalk + along * 1.05f, colour, normal),
            mesh.Vertex(stalk + along * 0.8f + across, colour, normal)
        );
    }

    private static Mesh Middle(Colour under, Colour top)
    {
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0.6f, CrownTop - 4, 0), 1.6f, Bark, 5, 1);
        for (int i = 0; i < Billows; i++)
        {
            var (centre, radii) = Billow(i);
            // Swollen to 1.14, against 0.86 in Near, to fill the room that the fans take up there.
            mesh.AddClump(centre, radii * 1.14f, under, top, 5);
        }
        return mesh.Build();
    }

    private static Mesh Far(Colour under, Colour top)
    {
        var mesh = new MeshBuilder();
        mesh.AddTrunk(new Vector3(0, CrownBottom, 0), 1.8f, Bark, 3, 1);
        // Spans heights 14.5 to 40.5, so it covers the trunk's top at 19.
        mesh.AddClump(new Vector3(0, (CrownBottom + CrownTop) / 2, 0), new Vector3(14, 13, 14), under, top, 6);
        return mesh.Build();
    }
}
