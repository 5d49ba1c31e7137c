using Fernwild.Content.Animals.Bodies;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>A species' measurements in the world, for things that are made to fit the player.</summary>
/// <param name="Size">Its width, height and length.</param>
/// <param name="Reach">How far its farthest part is from where it stands, over the ground.</param>
public readonly record struct Stature(Vector3 Size, float Reach)
{
    public static Stature Of(string species)
    {
        var bounds = BodyCatalog.Get(species).Bounds;
        var farthest = Vector3.Abs(bounds.Centre) + bounds.HalfSize;
        return new(
            bounds.HalfSize * 2 * CreatureObject.Scale,
            MathF.Max(farthest.X, farthest.Z) * CreatureObject.Scale
        );
    }

    /// <summary>
    /// The scale of things that must read well beside it: 1 for a big hunter. It grows more slowly than the animal,
    /// since what is beside a tiny or a huge one also stands beside everybody else.
    /// </summary>
    public float Presence => MathF.Pow(MathF.Max(Reach, Size.Y) / 12, 0.6f);

    /// <summary>The scale of what it throws, which is seen from afar and against larger animals than itself.</summary>
    public float Might => MathF.Max(0.8f, 1.35f * Presence);
}
