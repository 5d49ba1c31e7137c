using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Bends;

/// <summary>One animal's bend table and limbs, with every bone found once.</summary>
internal sealed class BoneBender
{
    private readonly (Node[] Bones, Func<BendAngles, Quaternion> Turn)[] rows;
    private readonly Func<BendAngles, Quaternion>? jawTurn;
    private readonly Node jaw;

    public BoneBender(SpeciesRules rules, Node animal, Node head)
    {
        var byName = animal.Tree().DistinctBy(node => node.Name).ToDictionary(node => node.Name);
        rows = [.. rules.Bends.Rows.Select(row => (row.Bones.Select(Bone).ToArray(), row.Turn))];
        jawTurn = rules.Bends.Jaw;
        jaw = Child(head, 0);
        Mouth = rules.Bends.MouthPath.Aggregate(head, Child);
        AxisBone = rules.Axis is { } axis ? Bone(axis.Bone) : animal;

        var (leg, arm, _) = rules.Feet;
        if (Limb(FootRules.RightSide, leg) is { } right && Limb(FootRules.LeftSide, leg) is { } left)
            Limbs = new Limbs(right, left, Limb(FootRules.RightSide, arm), Limb(FootRules.LeftSide, arm));

        Limb? Limb(string side, IReadOnlyList<string> bones) =>
            bones is [var upper, var middle, var lower]
                ? new(Bone(side + upper), Bone(side + middle), Bone(side + lower))
                : null;

        Node Bone(string name) =>
            byName.GetValueOrDefault(name)
            ?? throw new InvalidOperationException($"{rules.Name} has no bone \"{name}\".");

        Node Child(Node bone, int index) =>
            index < bone.Children.Length
                ? bone.Children[index]
                : throw new InvalidOperationException($"{rules.Name} has too few bones below \"{bone.Name}\".");
    }

    /// <summary>The point at the tip of the jaw.</summary>
    public Node Mouth { get; }

    /// <summary>The bone along which a swimmer or flyer thrusts; for other animals, the body itself.</summary>
    public Node AxisBone { get; }

    public Limbs? Limbs { get; }

    /// <summary>
    /// Adds the bends to this frame's pose. The animator writes every bone anew, so they never pile up.
    /// </summary>
    public void Bend(BendAngles angles, bool bendsJaw)
    {
        foreach (var (bones, turnOf) in rows)
        {
            var turn = turnOf(angles);
            if (turn.IsIdentity)
                continue;
            foreach (var bone in bones)
                bone.LocalRotation *= turn;
        }
        if (bendsJaw && jawTurn is not null)
            jaw.LocalRotation *= jawTurn(angles);
    }
}
