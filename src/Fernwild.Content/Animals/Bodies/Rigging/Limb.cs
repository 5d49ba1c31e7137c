namespace Fernwild.Content.Animals.Bodies.Rigging;

/// <summary>A leg, arm, wing or paddle, as indices into <see cref="Rig.Bones"/>.</summary>
/// <param name="Side">+1 on the right, −1 on the left.</param>
/// <param name="Upper">Thigh or upper arm.</param>
/// <param name="Middle">Shin or forearm.</param>
/// <param name="Lower">From the ankle or wrist to the ball of the foot.</param>
/// <param name="Foot">At the ball of the foot, carrying the toes or fingers: keep it level while it is planted.</param>
/// <param name="Toes">Children of <paramref name="Foot"/>, which the foot placement tips to the slope.</param>
/// <param name="BearsWeight">Whether it stands on the ground at rest.</param>
public sealed record Limb(
    int Side,
    int Upper,
    int Middle,
    int Lower,
    int Foot,
    IReadOnlyList<int> Toes,
    bool BearsWeight
);
