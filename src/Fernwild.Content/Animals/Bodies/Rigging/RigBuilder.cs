using Fernwild.Content.Animals.Bodies.Sheets;

namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>Lays the bones of an anatomy sheet, in the sheet's own metres. The body plan adds the limbs.</summary>
public sealed class RigBuilder
{
    private readonly List<Bone> bones = [];
    private readonly BodyPlan plan;
    private readonly Profile trunk;
    private readonly int[] spine;
    private readonly int[] neck;
    private readonly int[] tail;
    private readonly int head;
    private readonly int jaw;
    private readonly int mouth;

    public RigBuilder(Anatomy anatomy)
    {
        Anatomy = anatomy;
        plan = anatomy.Plan;
        trunk = new Profile(anatomy.Trunk);

        // The rules measure a creature by its model's first child, so that one must not move with the animation.
        var hips = Backbone(0);
        Mark("Withers", -1, hips with { Z = plan.Centre(anatomy).Z });
        Root = Add("Root", -1, hips, Backbone(anatomy.Neck[0].Z / 4), trunk.At(0).Radius, plan.RootFrame);

        var neckLine = new Curve(anatomy.Neck);
        spine = Chain("Spine", Root, plan.SpineBones, AlongSpine);
        neck = Chain("Neck", Chest, plan.NeckBones, neckLine.At, plan.NeckFrame);
        (head, jaw, mouth) = AddHead(neck.Length > 0 ? neck[^1] : Chest);
        tail = Chain("Tail", Root, plan.TailBones, AlongTail);

        foreach (var index in (int[])[Root, .. spine, .. tail])
        {
            var bone = bones[index];
            var section = trunk.At(bone.Position.Z);
            bones[index] = bone with { HalfWidth = section.Width / 2, Depth = bone.Position.Y - section.Bottom };
        }
    }

    public Anatomy Anatomy { get; }
    public int Root { get; }

    /// <summary>The last bone of the spine, which carries the neck and the fore limbs.</summary>
    public int Chest => spine.Length > 0 ? spine[^1] : Root;

    /// <summary>The skull.</summary>
    public Bone Skull => bones[head];

    public List<Appendage> Appendages { get; } = [];

    public List<Wing> Wings { get; } = [];
    public List<Limb> Legs { get; } = [];
    public List<Limb> Arms { get; } = [];

    public int Add(string name, int parent, Vector3 position, Vector3 end, float radius, Quaternion frame)
    {
        bones.Add(new Bone(bones.Count, name, parent, position, frame, end, radius));
        return bones.Count - 1;
    }

    public int Add(string name, int parent, Joint from, Joint to, Quaternion frame) =>
        Add(name, parent, from.Position, to.Position, (from.Radius + to.Radius) / 2, frame);

    /// <summary>Adds a bone that carries no flesh.</summary>
    public int Mark(string name, int parent, Vector3 position) =>
        Add(name, parent, position, position, 0, plan.AxialFrame);

    /// <summary>Adds bones named <paramref name="stem"/>0, 1, … along a line that is given from 0 to 1.</summary>
    public int[] Chain(string stem, int parent, int count, Func<float, Joint> line, Quaternion? frame = null)
    {
        var chain = new int[count];
        for (var i = 0; i < count; i++)
            parent = chain[i] = Add(
                stem + i,
                parent,
                line(i / (float)count),
                line((i + 1f) / count),
                frame ?? plan.AxialFrame
            );
        return chain;
    }

    /// <summary>The bone of the trunk or tail that carries the flesh at some z.</summary>
    public int CarrierAt(float z) =>
        tail.Concat(spine).Append(Root).MinBy(bone => MathF.Abs((bones[bone].Position.Z + bones[bone].End.Z) / 2 - z));

    /// <summary>Adds an appendage along a line on the right side, and its mirror image.</summary>
    /// <param name="boneOf">The name and frame of a bone, from its side and its place in the chain.</param>
    public void AddPair(
        AppendageKind kind,
        int parent,
        Joint[] line,
        Func<int, int, (string Name, Quaternion Frame)> boneOf
    )
    {
        foreach (var side in (int[])[1, -1])
        {
            var joints = Array.ConvertAll(line, joint => joint with { X = joint.X * side });
            var chain = new int[line.Length - 1];
            for (var i = 0; i < chain.Length; i++)
            {
                var (name, frame) = boneOf(side, i);
                chain[i] = Add(name, i == 0 ? parent : chain[i - 1], joints[i], joints[i + 1], frame);
            }
            Appendages.Add(new Appendage(kind, side, chain));
        }
    }

    /// <summary>The same, with bones that are named after the kind and numbered.</summary>
    public void AddPair(AppendageKind kind, int parent, Joint[] line)
    {
        var first = Appendages.Where(other => other.Kind == kind && other.Side > 0).Sum(other => other.Bones.Count);
        AddPair(kind, parent, line, (side, i) =>
            ($"{(side > 0 ? "Right" : "Left")}_{kind}{first + i}", plan.AxialFrame)
        );
    }

    public Rig Build() =>
        new()
        {
            Bones = bones,
            Root = Root,
            Spine = spine,
            Neck = neck,
            Tail = tail,
            Head = head,
            Jaw = jaw,
            Mouth = mouth,
            Gape = Anatomy.Head.Gape,
            UpwardFreedom = Anatomy.Head.UpwardFreedom,
            Wings = Wings,
            Legs = Legs,
            Arms = Arms,
            Appendages = Appendages,
            Sprawls = plan.Sprawls,
            BellyHeight = Anatomy.Trunk.Min(section => section.Bottom),
            HalfWidth = Anatomy.Trunk.Max(section => section.Width) / 2,
        };

    private (int Head, int Jaw, int Mouth) AddHead(int parent)
    {
        var skull = Anatomy.Head;
        var space = Anatomy.HeadSpace;
        var middle = skull.Upper.At(0.5f);
        var front = skull.Upper.At(0.9f);
        var lips = space.ToBody(new Vector3(0, front.Bottom, 0.92f));
        var snout = space.ToBody(new Vector3(0, front.Middle, 1));
        var headBone = Add(
            "Head",
            parent,
            Anatomy.Neck[^1].Position,
            snout,
            middle.Radius * skull.Length,
            plan.AxialFrame
        );
        var jawBone = Add(
            "Jaw",
            headBone,
            space.ToBody(skull.Hinge),
            lips,
            skull.Lower.At(0.5f).Radius * skull.Length,
            plan.JawFrame
        );
        return (headBone, jawBone, Mark("Mouth", jawBone, lips));
    }

    private Joint AlongSpine(float share)
    {
        var neckBase = Anatomy.Neck[0];
        var z = float.Lerp(0.12f, 1, share) * neckBase.Z;
        return new Joint(0, float.Lerp(Backbone(z).Y, neckBase.Y, share * share), z, trunk.At(z).Radius);
    }

    private Joint AlongTail(float share)
    {
        var z = float.Lerp(0.08f, 1, share) * trunk.Start;
        return new Joint(0, Backbone(z).Y, z, trunk.At(z).Radius);
    }

    private Vector3 Backbone(float z)
    {
        var section = trunk.At(z);
        return new Vector3(0, float.Lerp(section.Bottom, section.Top, 0.56f), z);
    }
}
