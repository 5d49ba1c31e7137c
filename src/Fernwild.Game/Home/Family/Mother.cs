using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using static Fernwild.Game.Creatures.AnimatorParameters;

namespace Fernwild.Game.Home.Family;

/// <summary>Directs the partner through a birth, during which it has no will of its own.</summary>
internal sealed class Mother(Creature partner)
{
    /// <summary>The share of its time for leaving the nest that goes on getting to its feet.</summary>
    private const float Rising = 0.35f;

    /// <summary>How far it strolls on from the nest afterwards, in half lengths.</summary>
    private const float Stroll = 5;

    public Node Node => partner.Node;

    public void Halt()
    {
        partner.Enabled = false;
        partner.anm[Move] = Pace.Stop;
        partner.anm[Turn] = 0;
        partner.anm[Attack] = false;
    }

    public void LieDown(Vector3 place, int sleepId, string idleName)
    {
        (partner.body.Velocity, partner.body.Spin, partner.body.IsKinematic) = (Vector3.Zero, Vector3.Zero, true);
        (Node.Position, Node.Rotation) = (place, Quaternion.Identity);
        partner.normAng = Quaternion.Identity;
        partner.anm[Pitch] = partner.pitch = partner.roll = 0;
        if (partner.CanFly)
            partner.anm[OnGround] = partner.IsOnGround = true;
        if (idleName != "")
            partner.anm.Play(idleName);
        partner.anm[Idle] = sleepId;
    }

    public void Wake() => partner.anm[Idle] = 0;

    /// <summary>Gets up and steps forward off the egg.</summary>
    public IEnumerable<Wait> LeaveNest(float seconds)
    {
        Wake();
        partner.anm[Move] = Pace.Walk;
        float pace = partner.boxscale.Z * 0.8f / seconds;
        for (float time = 0; time < seconds; time += Clock.Step)
        {
            Node.Position += Node.Forward * (pace * Scalar.SmoothStep(Rising / 2, Rising, time / seconds) * Clock.Step);
            yield return Wait.Seconds(Clock.Step);
        }
        // Whatever it had in mind before might lead it back over the egg.
        partner.SetGoal(Behaviors.ToPath, null, Node.Position + Node.Forward * (Stroll * partner.boxscale.Z));
        partner.behaviorCount = Patience.Goal;
    }

    public void Release() => (partner.body.IsKinematic, partner.Enabled) = (false, true);
}
