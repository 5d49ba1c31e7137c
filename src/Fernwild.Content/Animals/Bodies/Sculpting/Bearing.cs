namespace Fernwild.Content.Animals.Bodies.Sculpting;

/// <summary>Where a point of the skin lies about the backbone: what countershading and patterns are laid out by.</summary>
/// <param name="Along">Metres toward the snout.</param>
/// <param name="Rise">Metres above the centre line.</param>
/// <param name="Level">From −1 under the belly to 1 on the back.</param>
public readonly record struct Bearing(float Along, float Rise, float Level);
