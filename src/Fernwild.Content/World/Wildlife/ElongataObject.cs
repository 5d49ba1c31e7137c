/*
 * Places burrows on the beds of the sea and the lake and assembles the animal that waits in each.
 * BuildColonies draws random spots in the water regions, keeps those that are deep, level and far
 * enough apart, and hands each to Build. Build joins model, burrow, sensor, sounds and collider on
 * one node and passes the parts to an Elongata component. Model and collider both start switched
 * off.
 */
using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Content.Animals.Creatures;
using Fernwild.Content.Animals.Graphs.Sea;
using Fernwild.Content.Graphics;
using Fernwild.Content.Quests;
using Fernwild.Content.Sound;
using Fernwild.Content.World.Valley;
using Fernwild.Engine.Animation;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Particles;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Species.SwimFly;

namespace Fernwild.Content.World.Wildlife;

/// <summary>The burrows on the sea bed, each with an <see cref="Elongata"/> waiting in it.</summary>
public static class ElongataObject
{
    /// <summary>
    /// Also the key for the body, the voices (Elongata1 to Elongata5) and the deed sent at death,
    /// so renaming the class changes what is looked up.
    /// </summary>
    private const string Name = nameof(Elongata);
    private const int Seed = 71;

    /// <summary>It comes out when the player is this near.</summary>
    private const float Alertness = 24;

    private const float LeastDepth = 9;
    /// <summary>
    /// The least upward part of the ground's normal: 0.93 allows slopes of up to about 21 degrees.
    /// </summary>
    private const float LevelEnough = 0.93f;
    /// <summary>
    /// Counted per colony. When too few of these spots pass, the colony gets fewer burrows than its
    /// count.
    /// </summary>
    private const int Tries = 60;

    private static readonly (Region Home, int Count)[] Colonies =
    [
        (ValleyMap.Reef, 9),
        (ValleyMap.KelpForest, 6),
        (ValleyMap.DeepSea, 4),
        (ValleyMap.EastSea, 3),
        (ValleyMap.Lake, 3),
    ];

    private static readonly Lazy<Mesh> Mound = new(() =>
        Solids.Lathe(
            12,
            (3, -0.6f, Colour.Hex(0xD8C79A)),
            (1.9f, 0.35f, Colour.Hex(0xCDB584)),
            (1.3f, 0.85f, Colour.Hex(0xA8646C)),
            (0.95f, 0.8f, Colour.Hex(0x5A2A40)),
            (0, 0.4f, Colour.Hex(0x0C0810))
        )
    );

    private static readonly ParticleSettings Bubbles = new()
    {
        Rate = 2,
        Capacity = 12,
        Lifetime = new(2, 3),
        Cone = 12,
        Speed = new(1.5f, 2.5f),
        Size = new(0.2f, 0.45f),
        Colour = Colour.White.WithAlpha(0.6f),
    };

    public static void Prepare()
    {
        if (Launch.Current.Settings.HasWindow)
            BodyCatalog.Get(Name).Prepare();
        ElongataGraph.Graph.Prepare();
    }

    /// <summary>All of the valley's, always in the same places.</summary>
    public static Node BuildColonies(Edition edition)
    {
        // One seeded generator serves spots and skins in turn, so each draw depends on those
        // before it. Reordering Colonies, changing a count or adding a draw moves the burrows that
        // come later.
        var chance = new Random(Seed);
        var colonies = new Node("Burrows");
        // Sensors have a radius of 24, so burrows more than 48 apart never share ground. This
        // looks at the burrows of all colonies placed so far, not just the current one.
        bool IsClear(Vector3 place) =>
            colonies.Children.ToArray().All(other => Vector3.Distance(other.Position, place) > 2 * Alertness);

        foreach (var (home, count) in Colonies)
        {
            float Stray() => (chance.NextSingle() * 2 - 1) * home.Radius;
            // Runs lazily, one spot at a time as the loop below asks for it, because IsClear must
            // see the burrow just added. Turning this into a list first would let burrows of one
            // colony crowd together.
            var places = Enumerable
                .Range(0, Tries)
                .Select(_ => home.GroundAt(Stray(), Stray()))
                .Where(place => IsFit(place) && IsClear(place));
            foreach (var place in places.Take(count))
                colonies.AddChild(Build(edition.Species, place, chance.Next(Creature.SkinCount)).Node);
        }
        return colonies;
    }

    /// <param name="playerSpecies">Its range is measured to the player's middle, so it grows with the player's length.</param>
    public static Elongata Build(string playerSpecies, Vector3 place, int skin = 0)
    {
        var body = BodyCatalog.Get(Name);
        var model = body.Build(Name + " model");
        model.View.Material = body.Material(skin, body.Anatomy.Iris);
        (model.Node.LocalScale, model.Node.Active) = (new Vector3(CreatureObject.Scale), false);

        var node = new Node(Name) { LocalPosition = place }.With(new RigidBody { IsKinematic = true });
        node.AddChild(model.Node);
        node.AddChild(
            new Node("Burrow").With(
                new MeshView { Mesh = Mound.Value, Material = new SurfaceMaterial() },
                new ParticleEmitter(Bubbles)
            )
        );
        // Hangs on the root and not on the model, so it is not switched off along with the
        // inactive model.
        node.AddChild(new Node("Sensor") { Layer = Layers.PlayerSensor })
            .Add(new Collider { Shape = Shape.Sphere(Alertness), IsTrigger = true });
        var elongata = node.Add(
            new Elongata
            {
                ChildItem = model.Node,
                AniSet = model.Node.Add(new Animator(ElongataGraph.Graph, model.Bones)),
                ColliderSet = AddBody(body.Rig, model),
                AudioSet = node.Add(new AudioSource { IsInWorld = true }),
                AttackClip = [Voice(1), Voice(2), Voice(3)],
                PainClip = [Voice(4), Voice(5)],
                FollowBlood = node.Add(
                    new GetFollowBlood { Offset = Vectors.Up * body.Bounds.HalfSize.Y * 2.1f * CreatureObject.Scale }
                ),
                // The distance is to the player's middle, which lies far behind the jaws of a long swimmer, and a
                // swimmer's jaws reach further than most.
                AttackRange = MathF.Max(10, Stature.Of(playerSpecies).Reach + 4 + BodyColliders.SeaReachInWorld),
            }
        );
        elongata.Died += node.Add(Deeds.OfAnimal(Name)).Send;
        return elongata;
    }

    private static AudioClip Voice(int number) => Sounds.Get(Name + number);

    /// <summary>
    /// With the water at 55, the bed must lie below 46.
    /// </summary>
    private static bool IsFit(Vector3 place) =>
        place.Y < ValleyMap.WaterLevel - LeastDepth && ValleyLand.Land.Heights.NormalAt(place).Y > LevelEnough;

    /// <summary>The capsule rides on the middle of the neck, so that it goes with a strike.</summary>
    private static Collider AddBody(Rig rig, BodyModel model)
    {
        // Whole division picks the middle bone: of seven neck bones, index 3. The neck needs at
        // least two, since Neck[1] is read below.
        var (bone, head) = (rig[rig.Neck[rig.Neck.Count / 2]], rig[rig.Head]);
        // The collider hangs on a bone, so a point of the rig is taken relative to the bone's
        // position and then turned back by its rotation.
        Vector3 InBone(Vector3 point) => bone.Rotation.Inverse().Turn(point - bone.Position);
        var shape = Shape.Capsule(
            InBone(rig[rig.Neck[1]].Position),
            InBone((head.Position + head.End) / 2),
            head.Length * 0.7f
        );
        // The rig's index picks the model's bone, so both must number their bones alike. The
        // collider starts disabled and goes to Elongata as its ColliderSet.
        return model
            .Bones[bone.Index]
            .Add(
                new Collider
                {
                    Shape = shape,
                    Firmness = Firmness.AgainstBodies,
                    Enabled = false,
                }
            );
    }
}
