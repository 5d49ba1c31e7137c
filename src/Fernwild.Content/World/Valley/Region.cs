namespace Fernwild.Content.World.Valley;

/// <summary>A named, round part of the valley. The centre is world x and z.</summary>
public sealed record Region(string Name, Vector2 Centre, float Radius)
{
    /// <summary>The ground, or the bed of the water, at the centre.</summary>
    public Vector3 Ground => GroundAt(0, 0);

    /// <summary>The ground at an offset from the centre.</summary>
    public Vector3 GroundAt(float east, float north) => ValleyLand.GroundAt(Centre.X + east, Centre.Y + north);

    internal float ShareAt(Vector2 point) => Landscaping.Falloff.Around(Centre, Radius * 0.6f, Radius * 1.3f, point);
}
