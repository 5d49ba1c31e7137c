using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Sound;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Screens.Catalogue;
using Fernwild.Game.Screens.Viewers;

namespace Fernwild.Content.Screens.Catalogue;

/// <summary>The animal on a card. All are scaled to one stage, and turn about their middles.</summary>
internal static class CardModel
{
    public const float Heading = 122;

    /// <summary>The room on the stage.</summary>
    public const float Width = 20;
    public const float Height = 11;

    /// <summary>Only flyers are wider than long, and their wings are folded for most of the time.</summary>
    private const float SpanShare = 0.75f;

    public static float ScaleOf(string species)
    {
        var size = BodyCatalog.Get(species).Bounds.HalfSize * 2;
        return MathF.Min(Width / MathF.Max(size.X * SpanShare, size.Z), Height / size.Y);
    }

    public static Node Build(string species)
    {
        var animal = new DisplayModel(species, Layers.Preview);
        var box = animal.Body.Bounds;
        var lift = animal.Swims ? Height / 2 / ScaleOf(species) - box.Centre.Y : 0;
        // A model that is turned about to show its face has its middle on the other side.
        var middle = animal.View.Node.LocalRotation.Turn(box.Centre);
        animal.Node.LocalPosition = new(0, lift, -middle.Z);

        var voice = new AudioSource { Volume = 0.6f };
        var root = new Node(species).With(voice, new Performer(animal, voice));
        root.AddChild(animal.Node);
        animal
            .Node.AddChild(new Node(RotateDino.DefaultRotateName) { Layer = Layers.Preview })
            .Add(new Collider { Shape = Shape.Box(box.HalfSize * 2, middle), IsTrigger = true });
        if (species == "Anky")
            root.Add(IdleSounds(animal, voice));
        return root;
    }

    private static DinoIdle IdleSounds(DisplayModel animal, AudioSource voice) =>
        new()
        {
            AudioSet = voice,
            anm = animal.Animator,
            Idleherb = Sounds.Get("Idleherb"),
            Sniff1 = Sounds.Get("Sniff1"),
            Chew = Sounds.Get("Chew"),
            Sounds = [.. animal.Rules.PainClips.Select(Sounds.Get)],
        };
}
