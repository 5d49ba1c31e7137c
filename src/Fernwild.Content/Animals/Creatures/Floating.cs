using Fernwild.Content.Animals.Bodies.Rigging;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>
/// Lowers a dead flyer's centre of mass to where its sprawled body lies. Water holds that point at the surface, so
/// with the centre of the standing animal the wings would float well under it.
/// </summary>
internal sealed class Floating(Creature flyer, Rig rig, Vector3 standingCentre) : Component, IFrameUpdate
{
    public void FrameUpdate() =>
        flyer.body.BalancePoint = flyer.Health > 0 ? standingCentre : standingCentre with { Y = rig.HalfWidth / 2 };
}
