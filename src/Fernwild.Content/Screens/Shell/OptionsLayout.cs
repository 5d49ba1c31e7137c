/*
 * Builds the options window from three rows of one pattern: a well with an icon and a caption, and
 * a control at its end. AddRow makes the row and returns it, so that the caller can add the
 * control. The finished controls are handed to a UIOptions on the window's node, whose handlers
 * they call on a change.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Audio;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell.Menus;

namespace Fernwild.Content.Screens.Shell;

/// <summary>The options: graphics quality, music and sounds.</summary>
public static class OptionsLayout
{
    private const float RowHeight = 78;
    private const float ControlWidth = 440;

    /// <summary>A window with the options in it. Without <paramref name="close"/> it closes itself.</summary>
    public static PanelWindow AddWindow(Widget parent, string name, Action? close = null)
    {
        // Looks the window up by name only when it is pressed, because the UIOptions needs
        // controls that live inside the window and so cannot exist yet. If no such node is found,
        // nothing happens.
        close ??= () => parent.Node.Find(name)?.Require<UIOptions>().Close();
        var window = parent.AddWindow(name, "Options", 720, 3 * RowHeight + 2 * Theme.Gap + 112, close);
        var rows = window.Body.AddColumn().Stretch();
        var levels = AddRow(rows, "Graphics", Icons.Sun).AddRow("Levels", 6);
        // The initialisers run in the order written, and each volume adds its row as it runs, so
        // swapping them would swap the rows. Four choices of 440 / 4 - 4.5 = 105.5 and three gaps
        // of 6 fill the 440 exactly.
        window.Node.Add(
            new UIOptions
            {
                Toogles = levels.AddChoices(
                    ["Low", "Medium", "High", "Ultra"],
                    UIOptions.OnValueChanged,
                    ControlWidth / 4 - 4.5f
                ),
                MusicSlider = AddVolume(rows, "Music", Icons.Music, UIOptions.OnMusicSliderChanged),
                SoundSlider = AddVolume(rows, "Sounds", Icons.Speaker, UIOptions.OnSoundSliderChanged),
            }
        );
        return window;
    }

    private static Slider AddVolume(Widget rows, string name, Sprite icon, Action<float> changed) =>
        AddRow(rows, name, icon).AddSlider($"{name}Slider", AudioBus.Silence, 0, changed, ControlWidth);

    /// <summary>
    /// The caption takes the spare width, which pushes whatever is added next to the right end.
    /// </summary>
    private static Widget AddRow(Widget rows, string caption, Sprite icon)
    {
        var row = rows.AddWell(caption).Sized(0, RowHeight).Wide().AddRow().Stretch(18, 0, 18, 0);
        row.AddIcon(icon, 44);
        row.AddHeading(caption, 22, Anchor.Left).Growing();
        return row;
    }
}
