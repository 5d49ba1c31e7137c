using Fernwild.Content.Interface;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Showing;

/// <summary>
/// Fills the picture beside it with a render of a species. The model stands in a studio of its own, far above the
/// world, for as long as the picture shows.
/// </summary>
public sealed class Portrait : Component, IFrameUpdate
{
    private const float FieldOfView = 20;
    private const float Margin = 1.1f;
    private const float StudioHeight = 1500;
    private const float StudioSpacing = 300;
    private const string RunState = "Run";
    private const int MostPixels = 1400;

    private Node? studio;
    private Vector3 travel;

    public required string Species { get; init; }

    /// <summary>The way it faces, in degrees: 90 is to the right and 180 towards the viewer.</summary>
    public float Heading { get; init; } = 235;

    /// <summary>It stands at the bottom of the picture, rather than floating in the middle.</summary>
    public bool IsGrounded { get; init; }

    /// <summary>It runs on the spot, and is drawn afresh for every frame.</summary>
    public bool Runs { get; init; }

    /// <summary>Adds a picture with a portrait, which stays empty for a species that has no model.</summary>
    public static Picture AddTo(Widget parent, Portrait portrait, float width, float height)
    {
        var picture = parent.AddTexture("Portrait", null).Sized(width, height);
        picture.Enabled = DisplayModel.Exists(portrait.Species);
        if (picture.Enabled)
            picture.Node.Add(portrait);
        return picture;
    }

    public void FrameUpdate()
    {
        // Gaits play at the pace at which their node really travels.
        if (Runs)
            studio?.LocalPosition += travel * Clock.Step;
    }

    protected override void OnEnable()
    {
        var picture = Node.Require<Picture>();
        var pixels = picture.Size * MathF.Min(Canvas.PixelsPerUnit, MostPixels / picture.Size.X);
        picture.Texture = new Texture(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y), []);

        var animal = new DisplayModel(Species, Layers.Preview);
        animal.Node.LocalRotation = Rotations.Euler(0, Heading, 0);
        travel = animal.Node.Forward * animal.Rules.RunForce / 4;

        var place = Launch.State<Studios>().Opened++ % Studios.Count;
        studio = new Node("Studio") { LocalPosition = new(0, StudioHeight + place * StudioSpacing, 0) };
        studio.AddChild(animal.Node);
        studio.AddChild(BuildCamera(animal, picture.Texture));
        Stage.Add(studio);
        animal.Animator[AnimatorParameters.Move] = Runs ? Pace.Run : Pace.Stop;
        // It is already in its stride when the picture appears.
        if (Runs && animal.Rules.StateNames.Contains(RunState))
            animal.Animator.Play(animal.Rules.FullName(RunState));
    }

    protected override void OnDisable() => studio?.Destroy();

    private Node BuildCamera(DisplayModel animal, Texture target)
    {
        var view = Rotations.Euler(Runs ? 0 : 6, 0, 0);
        var toView = view.Inverse() * animal.Node.LocalRotation;
        Vector3[] points = [.. Outline(animal).Select(point => toView.Turn(point))];
        var centre = Bounds.Around(points).Centre;
        var spread = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / Margin;
        var distance = points
            .Select(point => point - centre)
            .Max(point =>
                MathF.Max(MathF.Abs(point.X) * target.Height / target.Width, MathF.Abs(point.Y)) / spread - point.Z
            );
        if (IsGrounded && !animal.Swims)
            centre.Y += distance * spread - Bounds.Around(points).HalfSize.Y;
        return new Node("Lens")
        {
            LocalRotation = view,
            LocalPosition = view.Turn(centre - Vectors.Forward * distance),
        }.With(
            new Camera
            {
                Target = target,
                DrawsOnce = !Runs,
                FieldOfView = FieldOfView,
                Near = distance / 4,
                Far = distance * 2,
                LayerMask = Layers.Mask(Layers.Preview),
                Background = Colour.Clear,
                Atmosphere = Atmosphere.Studio(),
            }
        );
    }

    /// <summary>Points that enclose the animal: round each bone, and the far ends of its box for horns and sails.</summary>
    private static IEnumerable<Vector3> Outline(DisplayModel animal)
    {
        var box = animal.Body.Bounds;
        Vector3[] ways = [Vectors.Up, Vectors.Down, Vectors.Forward, -Vectors.Forward];
        return animal
            .Body.Rig.Bones.SelectMany(bone => ways.Select(way => bone.End + way * bone.Radius))
            .Concat(ways.Select(way => box.Centre + way * box.HalfSize));
    }

    private sealed class Studios
    {
        public const int Count = 16;

        public int Opened { get; set; }
    }
}
