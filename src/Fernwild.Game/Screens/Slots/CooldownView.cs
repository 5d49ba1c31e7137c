/*
 * Both public methods end in the private Show, which sets overlay, seconds and fill together, so
 * that no time remaining, as for an unlearned skill, hides the overlay.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Rpg.Casting;

namespace Fernwild.Game.Screens.Slots;

/// <summary>The sweep and the seconds over a skill that is cooling down.</summary>
public sealed record CooldownView(Node cooldownOverlay, Label cooldownText, Picture cooldownCircle)
{
    public void Show(Skill skill) => Show(skill.level > 0 ? skill.CooldownRemaining() : 0, skill.cooldown);

    public void Hide() => Show(0, 0);

    private void Show(float remaining, float cooldown)
    {
        cooldownOverlay.Active = remaining > 0;
        // Halves round up: 2.5 reads 3, while 0.4 reads 0 with the overlay still showing.
        cooldownText.Text = CountText.Of((int)MathF.Round(remaining, MidpointRounding.AwayFromZero));
        cooldownCircle.Fill = cooldown > 0 ? remaining / cooldown : 0;
    }
}
