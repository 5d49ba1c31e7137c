using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Animals.Creatures;

/// <summary>
/// Leans a flyer into its turns. The rules bank it by the bend of its spine, which is brief, and never on the player's.
/// The lean is about the line of thrust, so it changes nothing but the look.
/// </summary>
internal sealed class Banking(Creature flyer, Node root) : Component, IAfterAnimation
{
    /// <summary>Degrees of bank for each degree a second of turn.</summary>
    private const float Gain = 0.4f;
    private const float Steepest = 45;
    private const float Ease = 0.07f;

    /// <summary>A hovering flyer turns nearly level; from this speed on it banks fully.</summary>
    private const float FlyingSpeed = 8;

    private float heading;
    private float bank;

    /// <summary>After the species has bent its bones.</summary>
    public override int Order => 1;

    public void AfterAnimation()
    {
        if (!flyer.IsActive || !flyer.Enabled)
            return;

        var last = heading;
        heading = flyer.Node.Forward.Yaw();
        var wanted = Math.Clamp(Gain * Scalar.AngleBetween(last, heading) / Clock.Step, -Steepest, Steepest);
        var way = flyer.IsOnGround ? 0 : Scalar.Clamp01(flyer.body.Velocity.Length() / FlyingSpeed);
        bank = float.Lerp(bank, wanted * way, Ease);
        root.LocalRotation *= Rotations.Euler(bank, 0, 0);
    }
}
