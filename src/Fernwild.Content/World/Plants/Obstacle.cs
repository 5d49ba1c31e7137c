using Fernwild.Engine.Scenes;

namespace Fernwild.Content.World.Plants;

/// <summary>The capsule that stands for a trunk or a boulder, in the units of its mesh.</summary>
public sealed record Obstacle(Vector3 From, Vector3 To, float Radius, int Layer)
{
    /// <summary>An upright trunk that tall herbivores can browse.</summary>
    public static Obstacle Trunk(float radius, float height) =>
        new(Vector3.Zero, new Vector3(0, height, 0), radius, Layers.Tree);
}
