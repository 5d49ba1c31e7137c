using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Graphics.Effects;

/// <summary>The pieces that effects have in common.</summary>
internal static class EffectParts
{
    /// <summary>Of radius 1.</summary>
    public static readonly Mesh Ball = new MeshBuilder().Ellipsoid(Vector3.Zero, Vector3.One, Colour.White, 28).Build();

    /// <summary>A tube of radius 1 and height 1 that thins out towards its top.</summary>
    public static readonly Mesh Beam = Solids.Lathe(
        24,
        (1, -0.05f, Colour.White.WithAlpha(0)),
        (1, 0.04f, Colour.White),
        (1, 0.35f, Colour.White.WithAlpha(0.45f)),
        (1, 1, Colour.White.WithAlpha(0))
    );

    /// <summary>See-through light, which unlike a glow keeps its colour against a bright sky.</summary>
    public static SurfaceMaterial Veil(Colour colour, float rimGlow = 0) =>
        new()
        {
            Colour = colour,
            Blend = Blend.Alpha,
            Unlit = true,
            RimGlow = rimGlow,
        };

    extension(Node node)
    {
        public Node Emitting(params ParticleSettings[] layers) =>
            node.With([.. layers.Select(settings => new ParticleEmitter(settings))]);

        /// <summary>Adds a child that shows a mesh and casts no shadow, and returns the child.</summary>
        public Node AddShape(Mesh mesh, Material material, Vector3 scale, Vector3 position = default) =>
            node.AddChild(new Node("Shape") { LocalPosition = position, LocalScale = scale })
                .With(
                    new MeshView
                    {
                        Mesh = mesh,
                        Material = material,
                        CastsShadows = false,
                    }
                );

        /// <summary>Adds a bubble that races out to a radius as it fades.</summary>
        public Node WithShockWave(Colour colour, float radius, float seconds)
        {
            var skin = Veil(colour, rimGlow: 0.85f);
            node.AddShape(Ball, skin, new(radius))
                .With(new Swell { GrowSeconds = seconds * 0.8f }, new FadeAway(skin, seconds));
            return node;
        }
    }

    /// <summary>A burst of glints in every direction, which slow down and die.</summary>
    public static ParticleSettings Sparks(Colour colour, int count, float speed, float size) =>
        new()
        {
            Burst = count,
            Lifetime = new(0.4f, 0.9f),
            Cone = 180,
            Speed = new(speed * 0.4f, speed),
            Drag = 3,
            Size = new(size * 0.5f, size),
            Spin = new(-180, 180),
            Colour = colour,
            Texture = ParticleTextures.Star,
            Glows = true,
        };
}
