using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Terrain;
using Fernwild.Game.Creatures.Ai;

namespace Fernwild.Game.Creatures.Family;

/// <summary>
/// Brings up one of the family that a cliff, a river or a teleport has cut off. It is moved only while out of sight, to
/// just behind the camera, from where it comes running.
/// </summary>
internal sealed class Straggler(Creature member, Creature leader) : Component
{
    private const float CheckSeconds = 1;
    private const float LostDistance = 130;
    private const float Scatter = 8;

    protected override void OnStart() => Every(CheckSeconds, CheckSeconds, CatchUp);

    private void CatchUp()
    {
        if (member.Health <= 0 || member.rend[0].IsSeen || Camera.Main is not { } camera)
            return;
        var behind = camera.Node.Position - camera.Node.Forward.Flat().Unit() * (member.boxscale.Z + Scatter);
        if (member.DistanceTo(leader) < LostDistance + Vector3.Distance(behind, leader.Position))
            return;

        var element = new Element(leader, Landscape.Required);
        var place = behind + new Vector3(Rng.Float(-Scatter, Scatter), 0, Rng.Float(-Scatter, Scatter));
        bool isAloft = member.CanFly && !member.IsOnGround;
        if (!element.CanStay(place) && !isAloft)
            return;
        var settled = element.Settle(place);
        Node.Position = isAloft ? Vector3.Max(place, settled) : settled;
        Node.Rotation = Rotations.Euler(0, (leader.Position - place).Yaw(), 0);
        member.ClearGoal();
    }
}
