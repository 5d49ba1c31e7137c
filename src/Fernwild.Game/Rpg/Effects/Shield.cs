using Fernwild.Engine.Scenes;

namespace Fernwild.Game.Rpg.Effects;

/// <summary>Marks the aura of a shield among the other auras of a body. It does nothing by itself.</summary>
public sealed class Shield : Component;
