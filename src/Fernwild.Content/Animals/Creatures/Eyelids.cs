/*
 * Moves the skin's EyesShut toward 1 while the creature is dead or its latest animation's name
 * ends in "|Sleep", and back toward 0 otherwise.
 */
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>Shuts an animal's eyes while it sleeps or lies dead.</summary>
internal sealed class Eyelids(Creature creature, SkinnedMeshView skin) : Component, IFrameUpdate
{
    /// <summary>
    /// Shutting or opening fully takes 17 updates, as 1 / 0.06 is about 16.7.
    /// </summary>
    private const float TravelPerTick = 0.06f;

    public void FrameUpdate()
    {
        var shut = creature.IsDead || creature.anm.Latest.Name.EndsWith("|Sleep", StringComparison.Ordinal);
        skin.EyesShut = Scalar.Approach(skin.EyesShut, shut ? 1 : 0, TravelPerTick);
    }
}
