using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures.Body.Feet;

/// <summary>A bone of the foot, as the way down to it from the limb's third bone, child by child.</summary>
internal sealed class FootBone(params int[] path)
{
    public static readonly FootBone Ankle = new();
    public static readonly FootBone Toe = new(0);
    public static readonly FootBone Tip = new(0, 0);

    /// <summary>The bone, or none where the skeleton lacks it.</summary>
    public Node? In(Limb limb)
    {
        var bone = limb.Lower;
        foreach (int child in path)
        {
            if (child >= bone.Children.Length)
                return null;
            bone = bone.Children[child];
        }
        return bone;
    }

    /// <summary>The bone, or the ankle in its place.</summary>
    public Node Near(Limb limb) => In(limb) ?? limb.Lower;
}
