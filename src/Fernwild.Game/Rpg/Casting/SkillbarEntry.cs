using Fernwild.Engine.Input;

namespace Fernwild.Game.Rpg.Casting;

/// <summary>The name of a skill or an item ("" for nothing), and the key that uses it.</summary>
public record struct SkillbarEntry(string reference, Key hotKey);
