using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Species;
using Fernwild.Game.Species.Control;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>One thing that a species can do by a button of the pad, or by its key.</summary>
/// <param name="Button">Unset for the glide, which the HUD works and not the animal.</param>
/// <param name="Use">What the pause menu says of it.</param>
internal sealed record PadAction(string Name, ActionButton? Button, Sprite Icon, string Use)
{
    public const Key GlideKey = Key.B;

    public Key Key => Button is { } button ? KeyBindings.KeyOf(button) : GlideKey;

    /// <summary>What this species has a button for, in the order in which the buttons fill the pad.</summary>
    /// <remarks>The eat and drink buttons are not among them: they show only while there is food or water.</remarks>
    public static IEnumerable<PadAction> Of(SpeciesCreature dinosaur)
    {
        var ids = dinosaur.Rules.Idles;
        if (dinosaur.CanAttack)
        {
            var icon = dinosaur.Herbivorous ? ActionIcons.Strike : ActionIcons.Bite;
            yield return new("Attack", ActionButton.Action1, icon, "Attack");
        }
        if (dinosaur.CanJump)
            yield return new(
                "Jump",
                ActionButton.Action4,
                ActionIcons.Jump,
                dinosaur.CanFly ? "Jump, take off" : "Jump"
            );
        else if (ids.Rise != 0)
            yield return new("Rear", ActionButton.Action4, ActionIcons.Rear, "Rear up");
        if (dinosaur.AttackParticle is not null)
            yield return new("Spit", ActionButton.Action7, ActionIcons.Spit, "Spit");
        if (dinosaur.CanFly || dinosaur.CanSwim)
        {
            yield return new("Dive", ActionButton.Action9, ActionIcons.Dive, "Dive");
            yield return new("Climb", ActionButton.Action8, ActionIcons.Climb, "Climb");
        }
        if (dinosaur.Rules.Control is SprintControlRules)
            yield return new("Sprint", ActionButton.Action10, ActionIcons.Sprint, "Hold to sprint");
        if (dinosaur.CanFly)
            yield return new("Glide", null, ActionIcons.Glide[0], "Glide on or off");
        if (dinosaur.RoarAniID != 0)
            yield return new("Roar", ActionButton.Action6, ActionIcons.Roar, "Roar");
        if (ids.Sleep != 0)
            yield return new("Sleep", ActionButton.Action5, ActionIcons.Sleep, "Hold to sleep");
    }
}
