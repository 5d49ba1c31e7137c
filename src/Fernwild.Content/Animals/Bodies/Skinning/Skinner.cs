using Fernwild.Content.Animals.Bodies.Features;
using Fernwild.Content.Animals.Bodies.Meshing;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Bodies.Sheets;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;

namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>Turns an anatomy sheet into meshes: sculpts it, nets it finely, thins the net and adds the crisp parts.</summary>
internal sealed class Skinner
{
    /// <summary>About how many cells cover the trunk and neck before the net is thinned.</summary>
    private const float CellsOverBody = 20_000;

    private const float CellsAlongHead = 64;

    /// <summary>For each level, the triangles of the sculpted skin and the smallest crisp part in body lengths.</summary>
    private static readonly (int Triangles, float Grain)[] Levels = [(7600, 0.0022f), (2400, 0.009f), (800, 0.03f)];

    private readonly Workpiece work;
    private readonly Feature[] features;
    private readonly Hide hide;
    private readonly float cell;
    private readonly float headCell;

    /// <param name="anatomy">What to make.</param>
    /// <param name="rig">Its skeleton, in the sheet's metres.</param>
    public Skinner(Anatomy anatomy, Rig rig)
    {
        work = new Workpiece(anatomy, rig);
        features = [.. anatomy.Plan.Flesh(), .. anatomy.Features];
        foreach (var feature in features)
            feature.Sculpt(work);
        cell = MathF.Sqrt(Area() / CellsOverBody);
        headCell = Math.Clamp(anatomy.Head.Length / CellsAlongHead, cell / 3.5f, cell);
        hide = new Hide(work, headCell * 0.6f);
    }

    public static int LevelCount => Levels.Length;

    /// <summary>The box around the model at rest, found without meshing the skin.</summary>
    public Bounds Measure()
    {
        var flesh = work.Sculpture.Bounds;
        var parts = Trimmed(new SkinMesh(work), Levels[^1].Grain).Positions;
        var box = Bounds.Around([work.ToModel(flesh.Min), work.ToModel(flesh.Max), .. parts]);
        return Bounds.Between(box.Min with { X = -box.Max.X }, box.Max);
    }

    /// <summary>The levels of detail, finest first.</summary>
    public Mesh[] MakeMeshes()
    {
        var net = new SurfaceNet(work.Sculpture, new Lattice(work.Sculpture, cell, HeadRegion(), headCell));
        Vector3[] points = [.. net.Positions];
        var simplifier = new Simplifier(
            points,
            [.. net.Indices],
            Array.ConvertAll(points, work.Sculpture.ImportanceAt)
        );
        var finished = new Dictionary<int, SkinVertex>();
        return Array.ConvertAll(Levels, level =>
        {
            var triangles = simplifier.Reduce((int)(level.Triangles * work.Anatomy.Plan.HideShare) / 2);
            var used = triangles.Distinct().Order().ToArray();
            foreach (var index in used.Where(index => !finished.ContainsKey(index)))
                finished[index] = hide.At(points[index]);

            var mesh = new SkinMesh(work);
            mesh.Add(
                Array.ConvertAll(used, index => finished[index]),
                Array.ConvertAll(triangles, index => Array.BinarySearch(used, index)),
                paired: true
            );
            return Trimmed(mesh, level.Grain);
        });
    }

    private Mesh Trimmed(SkinMesh mesh, float grain)
    {
        var kit = new Trimmings(mesh, hide, grain * work.Rig.Length);
        foreach (var feature in features)
            feature.Trim(work, kit);
        return mesh.Build();
    }

    private float Area()
    {
        const int Steps = 32;
        var step = (work.Trunk.End - work.Trunk.Start) / Steps;
        var trunk = Enumerable
            .Range(0, Steps)
            .Sum(i => work.Trunk.At(work.Trunk.Start + (i + 0.5f) * step).Radius * step);
        return MathF.Tau * (trunk + work.Neck.Length * work.Neck.At(0.5f).Radius);
    }

    private Bounds HeadRegion() =>
        Bounds.Around([
            .. work.Anatomy.Head.Sections.SelectMany(s =>
                new[]
                {
                    work.Head.ToBody(new Vector3(s.Width / 2, s.Top, s.Z)),
                    work.Jaw.ToBody(new Vector3(0, s.Chin, s.Z)),
                }
            ),
        ]);
}
