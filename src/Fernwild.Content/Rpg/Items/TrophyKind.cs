namespace Fernwild.Content.Rpg.Items;

/// <summary>The kinds of equipment, each with its own purpose: attack, speed, defence and quicker skills.</summary>
internal enum TrophyKind
{
    Tooth,
    Claw,
    Hide,
    Amber,
}
