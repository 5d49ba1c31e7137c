/*
 * Builds a node with one unlit mesh for the lava flows and a smoke emitter over the crater.
 * PourLava runs when Build first asks for the mesh, and later builds share the result. Lava and
 * smoke are both placed through Slope, which asks ValleyRelief for the height, so they follow the
 * volcano if its shape changes.
 */
using Fernwild.Content.World.Plants;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.World.Valley;

/// <summary>The signs of life on the volcano: lava down the side that faces the valley, and a plume of smoke.</summary>
internal static class VolcanoFire
{
    /// <summary>The lava lies this far above the true slope, clear of the coarse mesh that is drawn for it.</summary>
    private const float LavaLift = 9;

    private static readonly (float Bearing, float Length)[] Flows = [(166, 210), (194, 320), (222, 140)];
    private static readonly Lazy<Mesh> Lava = new(PourLava);
    private static readonly SurfaceMaterial Molten = new() { Unlit = true, Colour = new Colour(1.6f, 1, 0.8f) };

    /// <summary>
    /// At 1.1 a second and a life of 40 at the longest, some 44 puffs are alive at once, just
    /// within the capacity of 48. A higher rate or a longer life needs more room.
    /// </summary>
    private static readonly ParticleSettings Smoke = new()
    {
        Rate = 1.1f,
        Capacity = 48,
        Lifetime = new Spread(32, 40),
        Volume = new Vector3(30, 10, 30),
        Cone = 12,
        Speed = new Spread(10, 14),
        Acceleration = new Vector3(0.7f, -0.25f, 0),
        Size = new Spread(95, 150),
        Growth = 3.2f,
        Colour = Colour.Hex(0x453E44, 0.85f),
        EndColour = Colour.Hex(0xB4B0B6, 0.45f),
        FadeIn = 0.05f,
        FadeOut = 0.6f,
        HeadStart = 40,
    };

    public static Node Build()
    {
        var root = new Node("Volcano").With(
            new MeshView
            {
                Mesh = Lava.Value,
                Material = Molten,
                CastsShadows = false,
            }
        );
        // At distance 0 the bearing has no effect, so this is the middle of the crater, and the
        // smoke starts 50 above its floor.
        root.AddChild("Smoke", Slope(0, 0) + Vectors.Up * 50).Add(new ParticleEmitter(Smoke));
        return root;
    }

    private static Mesh PourLava()
    {
        var mesh = new MeshBuilder();
        foreach (var (bearing, length) in Flows)
        {
            mesh.Tube(4, 14, along =>
            {
                float wander = 9 * Noise.At(new Vector2(along * 2.5f, bearing), 5);
                // A flow starts 90 from the middle, just outside the crater's radius of 75, so the
                // one of length 210 ends at 300.
                var point = Slope(bearing + wander, ValleyRelief.CraterRadius * 1.2f + along * length);
                var heat = Colour.Lerp(Colour.Hex(0xFF7A18), Colour.Hex(0xC02A10), along * 1.3f);
                // The lift climbs from -9 to 9 over the first seventh of the flow, so its upper
                // end is buried in the slope.
                return (
                    point + Vectors.Up * float.Lerp(-LavaLift, LavaLift, MathF.Min(1, along * 7)),
                    7 * (1 - 0.85f * along),
                    heat
                );
            });
        }
        return mesh.Build();
    }

    private static Vector3 Slope(float bearing, float distance)
    {
        var map = ValleyMap.Volcano + Foliage.Heading(bearing).XZ() * distance;
        return new Vector3(map.X, ValleyRelief.HeightAt(map), map.Y);
    }
}
