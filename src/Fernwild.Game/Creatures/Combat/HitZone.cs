namespace Fernwild.Game.Creatures.Combat;

/// <summary>The part with which an attacker strikes.</summary>
internal enum HitZone
{
    Harmless,
    Jaw,
    Head,
    Body,
}
