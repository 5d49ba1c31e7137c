using Fernwild.Content.Interface;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Home.Family;

namespace Fernwild.Content.Animals.Showing;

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
    private Camera? lens;
    private Vector3[] outline = [];
    private Vector3 travel;
    private Material? drawnColours;

    public required string Species { get; init; }

    /// <summary>Whom of the family it shows when it is next switched on; unset, any grown animal of the species.</summary>
    public FamilyData? Member { get; set; }

    /// <summary>The head fills the picture.</summary>
    public bool IsOfHead { get; init; }

    /// <summary>The way it faces, in degrees: 90 is to the right and 180 towards the viewer.</summary>
    public float Heading { get; init; } = 235;

    /// <summary>It stands at the bottom of the picture, rather than floating in the middle.</summary>
    public bool IsGrounded { get; init; }

    /// <summary>It runs on the spot, and is drawn afresh for every frame.</summary>
    public bool Runs { get; init; }

    /// <summary>The model turns as this node does about its parent, and is drawn afresh for every frame.</summary>
    public Node? Turntable { get; init; }

    /// <summary>The model that last stood in the studio.</summary>
    public DisplayModel? Animal { get; private set; }

    /// <summary>The picture holds a render, which it keeps if the portrait is switched off.</summary>
    public bool IsDrawn => lens?.HasDrawn == true;

    /// <summary>Adds a picture with a portrait.</summary>
    public static Picture AddTo(Widget parent, Portrait portrait, float width, float height)
    {
        var picture = parent.AddTexture("Portrait", null).Sized(width, height);
        picture.Node.Add(portrait);
        return picture;
    }

    public void FrameUpdate()
    {
        // Gaits play at the pace at which their node really travels.
        if (Runs)
            studio?.LocalPosition += travel * Clock.Step;
        if (Turntable is not null && Animal is not null && lens is not null)
            Frame(Animal, lens);
        // A still is redrawn from the time that its subject is recoloured.
        if (Member is not null && Animal?.View.Material != drawnColours)
            lens?.DrawsOnce = false;
    }

    protected override void OnEnable()
    {
        var picture = Node.Require<Picture>();
        var pixels = picture.Size * MathF.Min(Canvas.PixelsPerUnit, MostPixels / picture.Size.X);
        picture.Texture = new Texture(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y), []);

        var animal = Animal = new DisplayModel(Species, Layers.Preview, juvenile: Member is ChildData);
        if (Member?.SkinMaterial is { } skin)
            (animal.View.Material, drawnColours) = (skin.Material, skin.Material with { });
        outline = [.. IsOfHead ? HeadOutline(animal) : Outline(animal)];
        lens = new Node("Lens").Add(Camera.Studio(picture.Texture, FieldOfView));
        lens.DrawsOnce = !Runs && Turntable is null;
        Frame(animal, lens);
        travel = animal.Node.Forward * animal.Rules.RunForce / 4;

        var place = Launch.State<Studios>().Opened++ % Studios.Count;
        studio = new Node("Studio") { LocalPosition = new(0, StudioHeight + place * StudioSpacing, 0) };
        studio.AddChild(animal.Node);
        studio.AddChild(lens.Node);
        Stage.Add(studio);
        animal.Animator[AnimatorParameters.Move] = Runs ? Pace.Run : Pace.Stop;
        // It is already in its stride when the picture appears.
        if (Runs && animal.Rules.StateNames.Contains(RunState))
            animal.Animator.Play(animal.Rules.FullName(RunState));
    }

    protected override void OnDisable() => studio?.Destroy();

    /// <summary>Turns the animal, and stands the camera as near as it can with all of the animal in the picture.</summary>
    private void Frame(DisplayModel animal, Camera camera)
    {
        animal.Node.LocalRotation = (Turntable?.LocalRotation ?? Quaternion.Identity) * Rotations.Euler(0, Heading, 0);
        var view = Rotations.Euler(Runs ? 0 : 6, 0, 0);
        var toView = view.Inverse() * animal.Node.LocalRotation;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in outline)
            (least, most) = (Vector3.Min(least, toView.Turn(point)), Vector3.Max(most, toView.Turn(point)));
        var centre = (least + most) / 2;
        var spread = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) / Margin;
        var spreads = new Vector2(camera.PixelSize.X / camera.PixelSize.Y, 1) * spread;
        centre.X += Lopsidedness(toView, centre, DistanceToFit(toView, centre, spreads));
        var distance = DistanceToFit(toView, centre, spreads);
        if (IsGrounded && !animal.Swims)
            centre.Y += distance * spread - (most.Y - least.Y) / 2;
        camera.Node.SetLocal(view.Turn(centre - Vectors.Forward * distance), view);
        (camera.Near, camera.Far) = (distance / 4, distance * 2);
    }

    private float DistanceToFit(Quaternion toView, Vector3 centre, Vector2 spreads)
    {
        float distance = 0;
        foreach (var point in outline)
        {
            var off = toView.Turn(point) - centre;
            var needed = MathF.Max(MathF.Abs(off.X) / spreads.X, MathF.Abs(off.Y) / spreads.Y) - off.Z;
            distance = MathF.Max(distance, needed);
        }
        return distance;
    }

    /// <summary>The near end of an animal looks larger: this is how far to the right that moves its middle.</summary>
    private float Lopsidedness(Quaternion toView, Vector3 centre, float distance)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
        {
            var off = toView.Turn(point) - centre;
            var seen = off.X * distance / (distance + off.Z);
            (left, right) = (MathF.Min(left, seen), MathF.Max(right, seen));
        }
        return (left + right) / 2;
    }

    /// <summary>Points that enclose the animal: round each bone, and the far ends of its box for horns and sails.</summary>
    private static IEnumerable<Vector3> Outline(DisplayModel animal)
    {
        var box = animal.Body.Bounds;
        Vector3[] ways = [Vectors.Up, Vectors.Down, Vectors.Forward, -Vectors.Forward];
        return animal
            .Body.Rig.Bones.SelectMany(bone => ways.Select(way => bone.End + way * bone.Radius))
            .Concat(ways.Select(way => box.Centre + way * box.HalfSize))
            .Concat(CrestOutline(animal));
    }

    /// <summary>A flyer's box goes round its bones alone, and leaves no room for a crest.</summary>
    private static IEnumerable<Vector3> CrestOutline(DisplayModel animal)
    {
        var (rig, skull) = (animal.Body.Rig, animal.Body.Rig[animal.Body.Rig.Head]);
        return rig.Wings.Count > 0 ? [skull.Position + Vectors.Up * skull.Length * 0.5f] : [];
    }

    private static IEnumerable<Vector3> HeadOutline(DisplayModel animal)
    {
        var skull = animal.Body.Rig[animal.Body.Rig.Head];
        // The tip of the snout is left out, so that the eye is not lost.
        var middle =
            Vector3.Lerp(skull.Position, skull.End, MathF.Min(0.4f, animal.Body.Anatomy.Head.Eye.Z))
            + Vectors.Up * skull.Radius * 0.3f;
        float reach = MathF.Max(0.3f * Vector3.Distance(skull.Position, skull.End), 1.9f * skull.Radius);
        return [middle + Vectors.Up * reach, middle + Vectors.Down * reach];
    }

    private sealed class Studios
    {
        public const int Count = 16;

        public int Opened { get; set; }
    }
}
