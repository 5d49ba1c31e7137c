/*
 * Shapes one lightning bolt as a mesh, built once and shown again for each strike. Forked draws a
 * trunk from CloudHeight to the ground, then starts four thinner strokes from points that Stroke
 * returned for it. Build wraps the mesh in an inactive node, which SkyRig hands to Lightning.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.World.Sky;

/// <summary>A jagged, forked stroke from the clouds to the ground.</summary>
internal static class LightningBolt
{
    private const float CloudHeight = 620;
    private const int Kinks = 36;

    private static readonly Mesh Mesh = Forked();
    private static readonly SurfaceMaterial Glare = new() { Unlit = true, Colour = new Colour(1.6f, 1.6f, 2) };

    /// <summary>The bolt, hidden until it is switched on.</summary>
    public static Node Build() =>
        new Node("Bolt") { Active = false }.With(
            new MeshView
            {
                Mesh = Mesh,
                Material = Glare,
                CastsShadows = false,
            }
        );

    private static Mesh Forked()
    {
        var mesh = new MeshBuilder();
        var trunk = Stroke(mesh, Vectors.Up * CloudHeight, Vector3.Zero, Kinks, 1.7f, seed: 1);
        for (int fork = 0; fork < 4; fork++)
        {
            var drift = Rotations.Euler(0, fork * 140, 0).Turn(Vectors.Forward) * 9;
            // The forks leave trunk points 16, 20, 24 and 28. With 8 kinks each, the lowest ends
            // at step 28 + 8 = 36, exactly on the ground; a later start or more kinks would run
            // below it.
            Stroke(mesh, trunk[16 + fork * 4], drift, 8, 0.6f, seed: 2 + fork);
        }
        return mesh.Build();
    }

    private static List<Vector3> Stroke(MeshBuilder mesh, Vector3 top, Vector3 drift, int kinks, float radius, int seed)
    {
        List<Vector3> points = [top];
        for (int i = 0; i < kinks; i++)
        {
            var jag = new Vector3(Noise.Hash(i, 0, seed) - 0.5f, 0, Noise.Hash(i, 1, seed) - 0.5f) * 26;
            var start = points[^1];
            // The drop uses Kinks, not the kinks passed in, so each step of a fork falls as far as
            // one of the trunk, about 17.2.
            var end = start + drift + jag + Vectors.Down * CloudHeight / Kinks;
            mesh.Tube(3, 1, along => (Vector3.Lerp(start, end, along), radius, Colour.White));
            points.Add(end);
        }
        return points;
    }
}
