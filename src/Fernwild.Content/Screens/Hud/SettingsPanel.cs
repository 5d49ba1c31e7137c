using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Shell;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Species;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The pause menu of the wild and the home, with a reminder of the controls that have no button.</summary>
public static class SettingsPanel
{
    public const string Name = "SettingPanel";

    private const float ButtonWidth = 250;

    public static void AddTo(Widget parent, Creature dinosaur)
    {
        var window = parent.AddWindow(Name, "Paused", 680, 386, () =>
            parent.Node.Find(Name)?.Require<UISetting>().Close()
        );
        var options = OptionsLayout.AddWindow(parent, "OptionPanel");
        var settings = window.Node.Add(new UISetting { OptionPanel = options.Node });

        var buttons = window.Body.AddColumn("Buttons", 26).At(Anchor.Left);
        buttons.AddButton("Resume", "Resume", settings.Resume, ButtonStyle.Accent, Symbols.Play).Sized(ButtonWidth, 66);
        buttons.AddButton("Options", "Options", settings.Options, icon: Icons.Gear).Sized(ButtonWidth, 66);
        buttons.AddButton("Exit", "Save and leave", settings.Exit, icon: Icons.Door).Sized(ButtonWidth, 66);

        var hints = window.Body.AddWell("Controls").Stretch(ButtonWidth + Theme.Margin, 2, 0, 2).AddColumn("Hints", 5);
        foreach (var (keys, use) in HintsFor(dinosaur.Node.Require<SpeciesCreature>()))
        {
            var line = hints.Add("Hint", new Widget()).Sized(310, 28);
            var caps = line.AddRow("Keys", 4).At(Anchor.Left);
            foreach (var key in keys.Split(' '))
                caps.AddKeyCap(key);
            line.AddText(use, 18).At(Anchor.Left, 124);
        }
    }

    /// <summary>The keys that this species has a use for.</summary>
    private static IEnumerable<(string Keys, string Use)> HintsFor(SpeciesCreature dinosaur)
    {
        var ids = dinosaur.Rules.Idles;
        yield return ("W A S D", "Move and steer");
        yield return ("Shift", "Walk");
        yield return ("Drag", "Look around");
        yield return ("Wheel", "Zoom");
        if (ids.Eat != 0)
            yield return (KeyOf(ActionButton.Action3), "Hold to eat and heal");
        if (ids.Drink != 0)
            yield return (KeyOf(ActionButton.Action2), "Hold to drink and heal");
        yield return ("E", "Show off");
        // Only legs can bend to lower the body.
        if (dinosaur.Rules.BodyPlan != IkType.None)
            yield return ("Ctrl", "Crouch");
        if (dinosaur.CanInvertBody)
            yield return ("R", "Turn about");
    }

    private static string KeyOf(ActionButton button) => KeyBindings.KeyOf(button).ToString();
}
