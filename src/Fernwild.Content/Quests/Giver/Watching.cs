/*
 * Each frame, steers the neck node by the player's bearing from the body, and shows the eyelids
 * node for the moments of a blink.
 */
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;

namespace Fernwild.Content.Quests.Giver;

/// <summary>Turns a neck slowly after the player, nodding a little, and now and then blinks.</summary>
internal sealed class Watching(Node eyelids) : Component, IFrameUpdate
{
    private const float WidestTurn = 42;
    private const float DegreesPerSecond = 22;
    private const float Nod = 4;
    private const float BlinkEvery = 4.3f;
    private const float BlinkSeconds = 0.3f;

    /// <summary>
    /// In degrees from straight ahead of the body, kept between frames so that the turn is gradual:
    /// 42 to -42 takes 3.8 seconds.
    /// </summary>
    private float yaw;

    public void FrameUpdate()
    {
        if (Player.Instance is not { } player || Node.Parent is not { } body)
            return;
        float toPlayer = Scalar.AngleBetween(body.Forward.Yaw(), (player.Node.Position - Node.Position).Yaw());
        yaw = Scalar.Approach(yaw, Math.Clamp(toPlayer, -WidestTurn, WidestTurn), DegreesPerSecond * Clock.Step);
        Node.LocalRotation = Rotations.Euler(
            Nod * MathF.Sin(Clock.Time * 0.9f),
            yaw,
            Nod * MathF.Sin(Clock.Time * 0.37f)
        );
        // Shut for the last 0.3 of every 4.3 seconds, as at 8.4, where the remainder is 4.1.
        eyelids.Active = Clock.Time % BlinkEvery > BlinkEvery - BlinkSeconds;
    }
}
