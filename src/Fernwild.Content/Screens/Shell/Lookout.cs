using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Graphics;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The corner of the valley where the menus stand, with the edition's animal in it; a swimmer has the reef.</summary>
/// <param name="Hour">The time of day, which stands still.</param>
/// <param name="Heading">The way the animal faces, in degrees; the camera looks north.</param>
/// <param name="Aside">How far right of the middle of the screen the animal stands, in its own sizes.</param>
/// <param name="Distance">From the camera to the animal, in its own sizes.</param>
public sealed record Lookout(float Hour, float Heading, float Aside, float Distance)
{
    // Every species is shown within these sizes, so that the small stand clear of the grass and the large fit the clearing.
    private const float SmallestSize = 18;
    private const float LargestSize = 24;
    private const float WorldScale = 0.5f;

    // A tall animal needs as much room as one that is this many times as long as it is tall.
    private const float LengthPerHeight = 2.3f;

    // Wings are folded most of the time, and point away from the camera when they are not.
    private const float SpanShare = 0.7f;
    private const float FieldOfView = 46;
    private const float ShadowLift = 0.15f;

    /// <summary>How far above its spot the middle of a swimmer hangs, in its own sizes: near the middle of the picture.</summary>
    private const float SwimmingHeight = 0.24f;

    private static readonly Mesh SoftDisc = new MeshBuilder()
        .Surface(16, 4, closed: true, (around, outward) =>
            (
                Rotations.Euler(0, around * 360, 0).Turn(Vectors.Forward * outward),
                Colour.Black.WithAlpha(0.4f * Scalar.SmoothStep(1, 0.1f, outward))
            )
        )
        .Build();

    public static IEnumerable<Action> Jobs(Edition edition) =>
        [ValleyWorld.Prepare, .. BodyCatalog.Jobs([edition.Species])];

    /// <summary>The valley, the animal and the camera, as roots for a scene.</summary>
    public IEnumerable<Node> Build(DisplayModel animal)
    {
        yield return ValleyWorld.BuildBackdrop(Hour);
        var spot = ValleyMap.Lookout.Ground;
        var box = animal.Body.Bounds;
        var modelSize =
            2 * MathF.Max(MathF.Max(box.HalfSize.X * SpanShare, box.HalfSize.Z), box.HalfSize.Y * LengthPerHeight);
        var size = Math.Clamp(modelSize * WorldScale, SmallestSize, LargestSize);
        if (animal.Swims)
            spot = ValleyMap.Reef.Ground + Vectors.Up * size * 0.2f;
        animal.Node.LocalScale = new(size / modelSize);
        animal.Node.LocalPosition = Vectors.Forward * -box.Centre.Z * size / modelSize;
        (animal.Node.Get<AudioSource>() ?? animal.Node.Add(new AudioSource())).Volume = 0.6f;
        animal.Node.Add(new Fidgeting(animal));

        var stand = new Node("PlayerPos") { LocalPosition = spot, LocalRotation = Rotations.Euler(0, Heading, 0) };
        stand.AddChild(animal.Node);
        if (animal.Swims)
            stand.LocalPosition += Vectors.Up * size * (SwimmingHeight - box.Centre.Y / modelSize);
        else
            animal.Node.AddChild(BuildContactShadow(box, lift: ShadowLift * modelSize / size));
        yield return stand;

        var focus = spot + new Vector3(-Aside, animal.Swims ? 0.13f : 0.31f, 0) * size;
        var drift = new Drift(focus, new Vector3(0, -0.1f, -Distance) * size);
        yield return new Node("Main Camera").With(new Camera { FieldOfView = FieldOfView }, drift).WithGraphics();
    }

    /// <summary>A dark patch that keeps the animal on the ground even where the quality level has no shadows.</summary>
    private static Node BuildContactShadow(Bounds body, float lift) =>
        new Node("ContactShadow")
        {
            LocalPosition = body.Centre with { Y = lift, Z = body.Centre.Z + body.HalfSize.Z * 0.15f },
            LocalScale = new(body.HalfSize.Z * 0.45f, 1, body.HalfSize.Z * 0.75f),
        }.With(
            new MeshView
            {
                Mesh = SoftDisc,
                Material = new SurfaceMaterial
                {
                    Blend = Blend.Alpha,
                    Unlit = true,
                    DoubleSided = true,
                },
                CastsShadows = false,
            }
        );

    /// <summary>Sways the camera slowly round what it looks at, and widens its view on a narrow screen.</summary>
    private sealed class Drift(Vector3 focus, Vector3 offset) : Component, IFrameUpdate
    {
        private const float SwayDegrees = 4;
        private const float PeriodSeconds = 36;
        private const float DesignAspect = 16f / 9;

        private float age;

        public void FrameUpdate()
        {
            age += Clock.Step;
            var turn = Rotations.Euler(0, SwayDegrees * MathF.Sin(age / PeriodSeconds * MathF.Tau), 0);
            Node.Position = focus + turn.Turn(offset);
            Node.LookAt(focus);

            var camera = Node.Require<Camera>();
            var narrowing = MathF.Max(1, DesignAspect * camera.PixelSize.Y / camera.PixelSize.X);
            camera.FieldOfView =
                2 * MathF.Atan(MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * narrowing) * Scalar.ToDegrees;
        }

        protected override void OnCreate() => FrameUpdate();
    }
}
