/*
 * Builds the pause window: buttons on the left, and on the right the keys that suit the player's
 * species. `AddTo` makes the options window as well and links the two through `UISetting`, whose
 * methods the buttons call. The hints are gathered from `PadAction.Of`, the same list that
 * describes the pad's actions, with the keys it leaves out added here. They are read once, while
 * the window is built.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Shell;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Creatures;
using Fernwild.Game.Screens;
using Fernwild.Game.Species;
using Fernwild.Services.Touch;

namespace Fernwild.Content.Screens.Hud;

/// <summary>The pause menu of the wild and the home, with a reminder of every key that the species has a use for.</summary>
public static class SettingsPanel
{
    public const string Name = "SettingPanel";

    private const float ButtonWidth = 250;
    private const float HintWidth = 300;

    /// <summary>Room for the four keys that move.</summary>
    private const float UseLeft = 110;

    /// <summary>
    /// The creature's node must also carry a `SpeciesCreature`, for the hints are drawn from its
    /// rules.
    /// </summary>
    public static void AddTo(Widget parent, Creature dinosaur)
    {
        // The `UISetting` is added only after the window exists, so the close action looks it up
        // by name when it runs. Closing thus goes through that component and not straight to the
        // window.
        var window = parent.AddWindow(Name, "Paused", 980, 386, () =>
            parent.Node.Find(Name)?.Require<UISetting>().Close()
        );
        var options = OptionsLayout.AddWindow(parent, "OptionPanel");
        var settings = window.Node.Add(new UISetting { OptionPanel = options.Node });

        var buttons = window.Body.AddColumn("Buttons", 26).At(Anchor.Left);
        buttons.AddButton("Resume", "Resume", settings.Resume, ButtonStyle.Accent, Symbols.Play).Sized(ButtonWidth, 66);
        buttons.AddButton("Options", "Options", settings.Options, icon: Icons.Gear).Sized(ButtonWidth, 66);
        buttons.AddButton("Exit", "Save and leave", settings.Exit, icon: Icons.Door).Sized(ButtonWidth, 66);

        // Two columns, read down the left one first.
        var hints = HintsFor(dinosaur.Node.Require<SpeciesCreature>()).ToList();
        var columns = window
            .Body.AddWell("Controls")
            .Stretch(ButtonWidth + Theme.Margin, 2, 0, 2)
            .AddRow("Hints", 16, Anchor.Top);
        // Rounding up gives the left column the odd hint: 11 hints split into 6 and 5, and 10 into
        // 5 and 5. Five hints are unconditional, so the chunk size is at least 3 and `Chunk` never
        // gets a zero.
        foreach (var half in hints.Chunk((hints.Count + 1) / 2))
        {
            var column = columns.AddColumn("Half", 5);
            foreach (var (keys, use) in half)
                AddHint(column, keys, use);
        }
    }

    private static void AddHint(Widget column, string keys, string use)
    {
        var line = column.Add("Hint", new Widget()).Sized(HintWidth, 28);
        var caps = line.AddRow("Keys", 4).At(Anchor.Left);
        // A space parts one cap from the next, so "W A S D" makes four caps and "Shift" makes one.
        foreach (var key in keys.Split(' '))
            caps.AddKeyCap(key);
        // The words start at 110 whatever the number of caps, which lines them up down the column
        // and leaves them 300 - 110 = 190.
        line.AddText(use, 18, Anchor.Left).Sized(HintWidth - UseLeft, 28).At(Anchor.Left, UseLeft);
    }

    /// <summary>The keys that this species has a use for: those of its buttons, and those that have none.</summary>
    private static IEnumerable<(string Keys, string Use)> HintsFor(SpeciesCreature dinosaur)
    {
        var ids = dinosaur.Rules.Idles;
        yield return ("W A S D", "Move and steer");
        yield return ("Shift", "Walk");
        yield return ("Drag", "Look around");
        yield return ("Wheel", "Zoom");
        foreach (var action in PadAction.Of(dinosaur))
            yield return (action.Key.ToString(), action.Use);
        // `PadAction.Of` leaves out eating and drinking, so their hints are added here, each only
        // if the species has the idle for it.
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
