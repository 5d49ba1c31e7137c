namespace Fernwild.Engine.Physics;

/// <summary>
/// The fixed colliders around a cluster. They are searched for with room to spare, so that a cluster need search again
/// only when it has moved out of that room; those found that it does not reach are left for the caller to skip.
/// </summary>
internal sealed class SceneryNearby
{
    /// <summary>Enough for a few steps of a charging animal, and little enough to add few colliders that are not reached.</summary>
    private const float Room = 4;

    private readonly List<Collider> found = [];
    private Extent searched = Extent.Empty;
    private int version = -1;

    /// <summary>
    /// A list that holds every fixed collider overlapping <paramref name="extent"/>, in the order that a search of
    /// that extent alone would give, and perhaps a few more.
    /// </summary>
    public List<Collider> Around(in Extent extent, FixedColliders scenery)
    {
        if (version != scenery.Version || !searched.Contains(extent))
        {
            searched = extent.Grown(Room);
            version = scenery.Version;
            found.Clear();
            scenery.Find(searched, found);
        }
        return found;
    }
}
