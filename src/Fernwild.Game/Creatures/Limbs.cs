using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Creatures;

/// <summary>The limbs on which a creature stands. A biped leaves its arms out.</summary>
public sealed record Limbs(Limb RightLeg, Limb LeftLeg, Limb? RightArm = null, Limb? LeftArm = null);

/// <summary>Thigh, shin and foot, or upper arm, forearm and hand. The toes hang below the last of them.</summary>
public sealed record Limb(Node Upper, Node Middle, Node Lower);
