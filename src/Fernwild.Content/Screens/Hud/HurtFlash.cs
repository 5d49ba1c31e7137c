using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Core;
using Fernwild.Engine.Maths;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;

namespace Fernwild.Content.Screens.Hud;

/// <summary>
/// Reddens the edges of the screen whenever the player is hurt. The world goes on behind the bag, the shop and the book,
/// and those hide both the animal and its health bar.
/// </summary>
internal sealed class HurtFlash(Creature player, Widget rim) : Component, IFrameUpdate
{
    private const float FadeSeconds = 0.7f;

    /// <summary>A loss this large shows at full strength, and drowning as a faint pulse.</summary>
    private const float HardBlow = 10;
    private const float Faintest = 0.35f;

    private static readonly Sprite Rim = Sketch.Sheet(160, 90, pen =>
        pen.Blurred(4, it => it.Frame(0, 0, 160, 90, 8, 12, Theme.Health))
    );

    private float lastHealth;

    public static void AddTo(Widget screen, Creature player)
    {
        var rim = screen.AddImage("HurtFlash", Rim).Stretch();
        rim.Opacity = 0;
        rim.Node.Add(new HurtFlash(player, rim));
    }

    public void FrameUpdate()
    {
        // Taking off a piece of gear lowers the most health, and is no blow.
        float loss = MathF.Min(lastHealth, player.MaxHealth) - player.Health;
        rim.Opacity = Scalar.Approach(rim.Opacity, 0, Clock.Step / FadeSeconds);
        if (loss > 0)
            rim.Opacity = Math.Clamp(loss / HardBlow, Faintest, 1);
        lastHealth = player.Health;
    }
}
