/*
 * Checks the meshes that BodyCatalog builds for each species: triangle budgets, finite and
 * normalised vertex data, a closed hide, paintable zones, and how the skin sits on its rig. Each
 * test fetches its bodies by name and shares no state with the others. The first test walks all
 * the levels and calls OpenEdgesOfHide on each; the others that look at a mesh take level 0 alone.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Tests.Content.Animals.Bodies;

/// <summary>What every generated skin must be, whatever its sheet says.</summary>
public sealed class SkinTests
{
    public static TheoryData<string> Species => [.. BodyCatalog.Names];

    [Theory]
    [MemberData(nameof(Species))]
    public void Each_level_is_sound_and_light_and_has_no_holes(string species)
    {
        var body = BodyCatalog.Get(species);
        Assert.Equal(3, body.Anatomy.Skins.Length);
        // Budgets pair with levels by position, so level 0 may have 14,000 triangles and level 2
        // only 2,000.
        foreach (var (mesh, budget) in body.Levels.Zip([14_000, 5_500, 2_000]))
        {
            Assert.InRange(mesh.TriangleCount, 300, budget);
            Assert.All(mesh.Positions, point => Assert.True(point.IsFinite()));
            Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.01f));
            Assert.All(mesh.BoneWeights, weights => Assert.Equal(1, Vector4.Sum(weights), 0.001f));
            Assert.All(mesh.Zones, zones => Assert.True(float.IsFinite(Vector4.Sum(zones))));
            Assert.Equal(0, OpenEdgesOfHide(mesh));
        }

        // The rules measure the animal by this box without ever meshing it.
        // A flyer is meshed gliding and measured standing, so only its span can be compared.
        var misfit = body.Bounds.HalfSize - body.Levels[0].Bounds.HalfSize;
        // Half sizes are compared, so on a rig 10 long a difference of 0.8 passes, which is 1.6
        // across the whole box.
        Assert.InRange(body.Rig.Wings.Count > 0 ? MathF.Abs(misfit.X) : misfit.Length(), 0, body.Rig.Length * 0.08f);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void It_has_some_of_every_zone_that_can_be_painted(string species)
    {
        var mesh = BodyCatalog.Get(species).Levels[0];
        var hide = mesh.Zones.Where((zones, vertex) => zones.X >= 0 && mesh.Colours[vertex].A < 0.5f).ToList();
        (string Name, Func<Vector4, bool> Shows)[] paintable =
        [
            ("belly", zones => zones is { X: > 0.6f, Z: < 0.5f }),
            ("body", zones => zones is { X: < 0.4f, Y: < 0.5f, Z: < 0.5f }),
            ("pattern", zones => zones is { X: < 0.4f, Y: > 0.5f, Z: < 0.5f }),
            ("details", zones => zones.Z > 0.5f),
        ];
        // A zone needs one in 200 of the hide's vertices: 25 of 5,000. The names of those that
        // fall short are what a failure prints.
        Assert.Empty(paintable.Where(zone => hide.Count(zone.Shows) < hide.Count / 200).Select(zone => zone.Name));
    }

    [Theory]
    [InlineData("Rex")]
    [InlineData("Comp")]
    [InlineData("Tric")]
    public void It_stands_on_the_ground_and_each_leg_moves_only_its_own_side(string species)
    {
        var body = BodyCatalog.Get(species);
        var (rig, mesh) = (body.Rig, body.Levels[0]);
        Assert.Equal(0, mesh.Bounds.Min.Y, rig.HipHeight * 0.03f);
        foreach (var limb in rig.Legs.Concat(rig.Arms))
        {
            // Bone indices lie flat, four to a vertex, so vertex * 4 is the first of its four.
            var carried = mesh.Positions.Where((_, vertex) => mesh.BoneIndices[vertex * 4] == limb.Middle).ToList();
            Assert.NotEmpty(carried);
            Assert.All(carried, point => Assert.Equal(limb.Side, Math.Sign(point.X)));
        }
    }

    [Fact]
    public void The_young_have_the_same_bones_under_a_larger_head()
    {
        var (adult, young) = (BodyCatalog.Get("Rex").Rig, BodyCatalog.Get("Rex", juvenile: true).Rig);
        Assert.Equal(adult.Bones.Select(bone => bone.Name), young.Bones.Select(bone => bone.Name));
        Assert.True(young[young.Head].Length > adult[adult.Head].Length * 1.2f);
    }

    /// <summary>The edges that only one triangle has, in the sculpted piece that a mesh begins with.</summary>
    private static int OpenEdgesOfHide(Mesh mesh)
    {
        var pieces = Enumerable.Range(0, mesh.Positions.Length).ToArray();
        var balance = new Dictionary<(int, int), int>();
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            var (from, to) = (mesh.Indices[corner], mesh.Indices[corner % 3 == 2 ? corner - 2 : corner + 1]);
            var edge = (Math.Min(from, to), Math.Max(from, to));
            // An edge walked up in vertex number adds 1 and walked down takes 1 away, so two
            // neighbours of the same winding cancel. With triangles 0,1,2 and 2,1,3 the edge 1-2
            // ends at 0, and the four outer edges stay at 1 or -1.
            balance[edge] = balance.GetValueOrDefault(edge) + Math.Sign(to - from);
            // Joining both ends of each edge leaves one root for each connected piece.
            pieces[PieceOf(from)] = PieceOf(to);
        }

        var hide = PieceOf(mesh.Indices[0]);
        return balance.Count(edge => edge.Value != 0 && PieceOf(edge.Key.Item1) == hide);

        int PieceOf(int vertex)
        {
            // Each step also points the vertex at its grandparent, which shortens the path for
            // later lookups.
            while (pieces[vertex] != vertex)
                vertex = pieces[vertex] = pieces[pieces[vertex]];
            return vertex;
        }
    }
}
