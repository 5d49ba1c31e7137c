namespace Fernwild.Engine.Physics;

/// <summary>How two shapes meet. The normal pushes the first off the second; a negative depth is a small gap.</summary>
internal readonly record struct Touch(Vector3 Point, Vector3 Normal, float Depth)
{
    /// <summary>Shapes this close still touch, so that a resting contact does not flicker.</summary>
    public const float Margin = 0.02f;
}
