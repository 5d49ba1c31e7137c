using Fernwild.Content.Animals.Bodies;
using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Physics;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Combat;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>
/// Hangs colliders on an animal's bones. Only the trunk is solid to the scenery, so that a long animal does not snag on
/// trees; skull and legs also push other animals; neck, tail and weapons only feel what they touch.
/// </summary>
internal sealed class BodyColliders(Rig rig, BodyModel model, int layer, bool isPlayers)
{
    /// <summary>The trunk is a little slimmer than the skin, so that a lying animal rests on the ground and not above it.</summary>
    private const float TrunkShare = 0.85f;

    /// <summary>A weapon reaches this share of the body's length beyond itself, which makes aiming forgiving.</summary>
    private const float ReachShare = 0.07f;

    /// <summary>
    /// Horns and a frill sweep wider than teeth: the head that butts is low and short beside its body, and with the
    /// reach of a bite it missed whatever stood a little to one side of its nose.
    /// </summary>
    private const float ButtShare = 0.12f;
    private const float LeastReach = 1.8f;

    /// <summary>
    /// What a swimmer's jaws reach beyond a walker's. Prey in the water floats above, below and beside the jaws, and the
    /// player can only judge by eye how near it is: what is seen touching the head must be bitten.
    /// </summary>
    private const float SeaReach = 1.8f;

    public const float SeaReachInWorld = SeaReach * CreatureObject.Scale;

    /// <summary>
    /// How far on from the mouth a played flyer's beak reaches, in the model: a metre and a half in the world. Its peck
    /// dips at the ground under its head, and from behind and above, prey that stands a stride or two before the beak,
    /// or below it in a low hover, is seen touching it: what is seen in front of the beak must be bitten.
    /// </summary>
    private const float BeakReach = 6;

    /// <summary>The solid capsule round the trunk, from the root to the chest.</summary>
    public Collider Trunk { get; private set; } = null!;

    /// <summary>The middle of the trunk, in the model.</summary>
    public Vector3 Centre => (FleshCentre(rig[rig.Root]) + FleshCentre(Chest)) / 2;

    private Bone Chest => rig[rig.Spine.Count > 0 ? rig.Spine[^1] : rig.Root];

    private float WeaponReach => MathF.Max(LeastReach, rig.Length * ReachShare);

    private float ButtReach => MathF.Max(LeastReach, rig.Length * ButtShare);

    public void Add(SpeciesStats stats)
    {
        float girth = MathF.Min(rig.HalfWidth, rig.Legs.Count > 0 ? float.MaxValue : rig.HipHeight) * TrunkShare;
        Trunk = AddCapsule(
            ColliderNames.Root,
            rig.Root,
            FleshCentre(rig[rig.Root]),
            FleshCentre(Chest),
            girth,
            Firmness.Solid
        );
        AddChain(ColliderNames.Root, rig.Neck);
        AddHead(stats);
        AddTail(stats.Has(Traits.SwingsTail));
        if (rig.Legs.Count == 0)
            AddSwimmersParts(girth);
        foreach (var limb in rig.Legs.Concat(rig.Arms).Where(limb => limb.BearsWeight))
        {
            var shin = rig[limb.Middle];
            AddCapsule(
                ColliderNames.Root,
                limb.Middle,
                shin.Position,
                rig[limb.Foot].Position,
                shin.Radius,
                Firmness.AgainstBodies
            );
        }
    }

    /// <summary>Lets a hunter notice prey that stands still under its chin, too near to run at and too far to touch.</summary>
    public void AddFeeler(Node animal)
    {
        var mouth = rig[rig.Mouth].Position;
        float radius = WeaponReach / 2;
        var shape = Shape.Capsule(
            new Vector3(0, radius, mouth.Z * 0.4f),
            new Vector3(0, radius, mouth.Length()),
            radius
        );
        animal.AddChild(new Node(ColliderNames.Feeler)).Add(new Collider { Shape = shape, Firmness = Firmness.Soft });
    }

    private static Vector3 FleshCentre(Bone bone) =>
        bone.Position + Vectors.Down * MathF.Max(0, bone.Depth - bone.Radius);

    private void AddHead(SpeciesStats stats)
    {
        var skull = rig[rig.Head];
        string name =
            stats.Has(Traits.Bites) ? ColliderNames.Jaw
            : stats.Has(Traits.Butts) ? ColliderNames.Head
            : ColliderNames.Root;
        var snout = Vector3.Lerp(skull.Position, skull.End, 0.7f);
        AddCapsule(name, rig.Head, skull.Position, snout, skull.Radius, Firmness.AgainstBodies);
        if (name == ColliderNames.Root)
            return;
        var reach = name == ColliderNames.Head ? ButtReach : WeaponReach;
        AddReach(name, rig.Head, rig[rig.Mouth].Position, stats.Has(Traits.Swims) ? reach + SeaReach : reach);
        if (isPlayers && stats.Has(Traits.Flies) && name == ColliderNames.Jaw)
            AddBeakReach(skull);
    }

    /// <summary>
    /// Runs on from the mouth along the skull, so that it points where the beak is seen to point as it pecks. It is air,
    /// and sets off nothing that waits for the player's body, such as a pickup or the portal home.
    /// </summary>
    private void AddBeakReach(Bone skull)
    {
        var mouth = rig[rig.Mouth].Position;
        var ahead = mouth + (skull.End - skull.Position).Unit() * BeakReach;
        var shape = Shape.Capsule(InBone(rig.Head, mouth), InBone(rig.Head, ahead), WeaponReach);
        Attach(ColliderNames.BeakReach, rig.Head, shape, Firmness.Soft, Layers.PlayerReach);
    }

    /// <summary>A diver meets the sea bed head first, bites with saw or arms too, and rams with its shell.</summary>
    private void AddSwimmersParts(float girth)
    {
        var (skull, mouth) = (rig[rig.Head], rig[rig.Mouth].Position);
        var brow = Vector3.Lerp(skull.Position, skull.End, 0.6f);
        AddCapsule(
            ColliderNames.Root,
            rig.Head,
            skull.Position,
            brow,
            MathF.Min(skull.Radius, girth) * TrunkShare,
            Firmness.Solid
        );

        var foremost = mouth with { Z = model.View.RestBounds.Max.Z };
        if (foremost.Z - mouth.Z > WeaponReach)
            AddCapsule(ColliderNames.Jaw, rig.Head, mouth, foremost, WeaponReach, Firmness.Soft);
        AddArms();

        foreach (
            var shell in rig
                .Appendages.Where(part => part.Kind == AppendageKind.Shell)
                .Select(part => rig[part.Bones[0]])
        )
        {
            AddCapsule(ColliderNames.Root, shell.Index, shell.Position, shell.End, shell.Radius, Firmness.Solid);
            AddReach(ColliderNames.Head, shell.Index, shell.End);
        }
    }

    /// <summary>
    /// A squid's arms fling wide when it strikes, far past the line down its middle, and seize whatever they are seen
    /// to touch, from root to tip.
    /// </summary>
    private void AddArms()
    {
        foreach (
            var link in rig.Appendages.Where(part => part.Kind == AppendageKind.Tentacle).SelectMany(arm => arm.Bones)
        )
            AddCapsule(ColliderNames.Jaw, link, rig[link].Position, rig[link].End, WeaponReach / 2, Firmness.Soft);
    }

    private void AddTail(bool isWeapon)
    {
        string name = isWeapon ? "tail" : ColliderNames.Root;
        var tail = rig.Tail;
        AddChain(ColliderNames.Root, [.. tail.Take(tail.Count / 3)]);
        AddChain(name, [.. tail.Skip(tail.Count / 3).Take(tail.Count / 2)]);
        if (isWeapon)
            AddReach(name, tail[^1], rig[tail[^1]].Position);
    }

    private void AddChain(string name, IReadOnlyList<int> chain)
    {
        if (chain.Count == 0)
            return;
        var middle = rig[chain[chain.Count / 2]];
        AddCapsule(name, middle.Index, rig[chain[0]].Position, rig[chain[^1]].End, middle.Radius, Firmness.Soft);
    }

    private void AddReach(string name, int bone, Vector3 point) => AddReach(name, bone, point, WeaponReach);

    private void AddReach(string name, int bone, Vector3 point, float reach) =>
        Attach(name, bone, Shape.Sphere(reach, InBone(bone, point)), Firmness.Soft);

    private Collider AddCapsule(string name, int bone, Vector3 from, Vector3 to, float radius, Firmness firmness) =>
        Attach(name, bone, Shape.Capsule(InBone(bone, from), InBone(bone, to), radius), firmness);

    private Collider Attach(string name, int bone, Shape shape, Firmness firmness) =>
        Attach(name, bone, shape, firmness, layer);

    private Collider Attach(string name, int bone, Shape shape, Firmness firmness, int onLayer) =>
        model
            .Bones[bone]
            .AddChild(new Node(name) { Layer = onLayer })
            .Add(new Collider { Shape = shape, Firmness = firmness });

    private Vector3 InBone(int bone, Vector3 point) => rig[bone].Rotation.Inverse().Turn(point - rig[bone].Position);
}
