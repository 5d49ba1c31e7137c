/*
 * Watches the player's health each frame and, once it falls to zero, schedules a single revival
 * after a delay. The revival moves the creature to the bedside, restores it and plays a sound and
 * an effect there.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Creatures.Signals;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Content.Home;

/// <summary>The home has no game over: a player who dies there, by drowning, wakes again beside the nest.</summary>
internal sealed class Homecoming(Creature player, Vector3 bedside) : Component, IFrameUpdate
{
    private const float SecondsDead = 4;

    private bool isMourning;

    public static void AddTo(HomeScene home) => home.World.Add(new Homecoming(home.Dinosaur, home.Site.Start));

    public void FrameUpdate()
    {
        if (isMourning || player.Health > 0)
            return;
        // Set before the delay begins, because health stays at zero meanwhile and each further
        // frame would schedule another revival.
        isMourning = true;
        After(SecondsDead, Revive);
    }

    private void Revive()
    {
        // Cleared so that the next death is noticed too.
        isMourning = false;
        (player.Node.Position, player.body.Velocity) = (bedside, Vector3.Zero);
        player.RevivalPlayer();
        AudioManager.Instance?.PlaySound("Revival");
        Feedback.SpawnEffect(bedside, "Effect/RevivalEffect");
    }
}
