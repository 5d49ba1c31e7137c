using Fernwild.Engine.Maths;

namespace Fernwild.Engine.Rendering;

/// <summary>One plant or stone of a <see cref="ScatterView"/>.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Yaw">In degrees.</param>
/// <param name="Tint">Multiplies the mesh's colours; channels may go up to 2.</param>
/// <param name="Slope">The ground's rise along x and z. The mesh is sheared by it, so that wide things hug a hillside.</param>
public readonly record struct ScatterInstance(
    Vector3 Position,
    float Yaw,
    float Scale,
    Colour Tint,
    Vector2 Slope = default
);
