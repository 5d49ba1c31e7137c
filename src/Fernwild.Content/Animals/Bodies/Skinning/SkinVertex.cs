namespace Fernwild.Content.Animals.Bodies.Skinning;

/// <summary>A vertex of the skin, in the sheet's metres and with the mouth still open.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Normal">The way it faces.</param>
/// <param name="Tint">What colours it.</param>
/// <param name="Uv">Its place in the pattern, or for an eye in the iris.</param>
/// <param name="Openness">From 0 deep in a crease to 1 under open sky.</param>
/// <param name="Influence">What moves it.</param>
internal readonly record struct SkinVertex(
    Vector3 Position,
    Vector3 Normal,
    Tint Tint,
    Vector2 Uv,
    float Openness,
    Influence Influence
);
