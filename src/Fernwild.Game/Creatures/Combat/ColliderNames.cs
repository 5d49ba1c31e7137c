using Fernwild.Engine.Physics;

namespace Fernwild.Game.Creatures.Combat;

/// <summary>The names of a creature's colliders, which decide what a touch of each does.</summary>
public static class ColliderNames
{
    /// <summary>Every name that begins with this bites.</summary>
    public const string Jaw = "jaw";
    public const string Head = "head";

    /// <summary>Does no harm. Any name that is not listed here strikes as a tail does.</summary>
    public const string Root = "root";

    /// <summary>
    /// The air before a played flyer's beak, which its peck reaches. It bites, being a jaw, but a blow there strikes
    /// nothing of the flyer's.
    /// </summary>
    public const string BeakReach = Jaw + " reach";

    /// <summary>The empty space under a hunter's chin. It feels what is there, but neither hurts nor is hurt.</summary>
    public const string Feeler = "feeler";

    internal static HitZone ZoneOf(Collider collider) =>
        collider.Node.Name switch
        {
            Root or Feeler => HitZone.Harmless,
            Head => HitZone.Head,
            var name when name.StartsWith(Jaw, StringComparison.Ordinal) => HitZone.Jaw,
            _ => HitZone.Body,
        };
}
