using Fernwild.Game.Creatures;

namespace Fernwild.Game.Species.Media;

/// <summary>How strongly ground and water hold a body back.</summary>
internal static class Drags
{
    public const float Ground = 4;
    public const float Water = 1;

    public static void SetDrag(this Creature creature, float drag) =>
        creature.body.Drag = creature.body.AngularDrag = drag;
}
