using System.Globalization;
using System.Text.RegularExpressions;
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Rendering;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Species;
using Fernwild.Services.Minimap;

namespace Fernwild.Workbench.Driving;

/// <summary>
/// What a player can make out on the screen: the goal signs, the radar, the quest card, the bars and the windows. It is
/// read from the widgets as they are drawn, and from nothing in the world behind them.
/// </summary>
public static partial class Sight
{
    /// <summary>The quest card's lines, if a quest is on it.</summary>
    public static QuestCard? Card =>
        Drawn("QuestEntry") is not null && Drawn("QuestTitle") is { } title
            ? new(title.Node.Require<Label>().Text, TextOf("QuestTask"), TextOf("QuestEntry/Note"))
            : null;

    /// <summary>The share of the health bar that is filled.</summary>
    public static float Health => Drawn("Status/Health/Filling")?.Node.Get<Picture>()?.Fill ?? 0;

    /// <summary>The window in front of all others, if one is open.</summary>
    public static OpenWindow? Window =>
        WidgetTree.Current.Frontmost<PanelWindow>() is { } window && IsDrawn(window.Veil)
            ? new(window.Node.Name, window.Title.Text)
            : null;

    /// <summary>How far the animal is turned from the way that the camera looks, as the radar's arrow shows it.</summary>
    public static float BodyTurn => Drawn("Radar/Player")?.Angle ?? 0;

    /// <summary>
    /// Where, from the middle of the screen, the line that the player's swimmer is drawn pointing along passes, so many
    /// metres beyond its jaws: what is there lies straight ahead of it. A player sees the animal and the way that it
    /// points, however the camera looks at it.
    /// </summary>
    public static Vector2? BeforeTheJaws(int metres)
    {
        if (Camera.Main is not { } camera || Pilot.Animal is not SpeciesCreature { CanSwim: true } swimmer)
            return null;
        var seen = camera.ToScreen(swimmer.HeadPos + swimmer.Ahead * (metres * GoalSigns.UnitsPerMetre));
        return seen.Z > 0 ? new Vector2(seen.X, seen.Y) / Canvas.PixelsPerUnit - Canvas.ScreenSize / 2 : null;
    }

    /// <summary>
    /// The goal sign of the quest on the card, if one is drawn. Other goals, such as the partner, have signs too, whose
    /// words name them; the quest's either names nothing or names what the card does.
    /// </summary>
    public static GoalSign? Goal(QuestCard card)
    {
        foreach (var sign in AllDrawn("RadarPanel/Goal"))
        {
            var words = sign
                .Node.AllBelow<Label>()
                .Select(label => Metres().Match(label.Text))
                .FirstOrDefault(match => match.Success);
            string caption = words?.Groups[1].Value.Trim() ?? "";
            if (caption != "" && !card.Task.Contains(caption, StringComparison.OrdinalIgnoreCase))
                continue;
            var pointer = sign.Node.AllBelow<Widget>().FirstOrDefault(part => part.Node.Name == "Pointer");
            return new(
                (sign.ScreenCentre - Display.Size / 2) / Canvas.PixelsPerUnit,
                sign.Node.AllBelow<Picture>().FirstOrDefault(picture => picture.Node.Name == "Icon")?.Sprite,
                pointer is not null && IsDrawn(pointer),
                words is null ? null : int.Parse(words.Groups[2].Value, CultureInfo.InvariantCulture)
            );
        }
        return null;
    }

    /// <summary>
    /// Where the radar shows an icon, from its middle, with the way that the camera looks as up. Of several, it is the
    /// largest: a goal's is larger than those of what is only like it.
    /// </summary>
    public static Vector2? OnRadar(Sprite icon)
    {
        if (Drawn("RadarPanel/Radar") is not { } dial)
            return null;
        var blip = AllDrawn("Radar/Blips/Blip")
            .Where(blip => blip.Node.Get<Picture>()?.Sprite == icon)
            .MaxBy(blip => blip.Extent.X);
        return blip is null ? null : (blip.ScreenCentre - dial.ScreenCentre) / Canvas.PixelsPerUnit;
    }

    /// <summary>The text of a label that is drawn, or of the first one under the widget; empty if none is.</summary>
    public static string TextOf(string name) =>
        Drawn(name) is { } widget ? widget.Node.AllBelow<Label>().FirstOrDefault()?.Text ?? "" : "";

    public static Widget? Drawn(string name) => AllDrawn(name).FirstOrDefault();

    /// <summary>The widgets of a name, as in <see cref="WidgetDriving"/>, that are drawn and not faded out.</summary>
    public static IEnumerable<Widget> AllDrawn(string name) =>
        Stage.All<Widget>().Where(widget => WidgetDriving.IsNamed(widget.Node, name.Split('/')) && IsDrawn(widget));

    private static bool IsDrawn(Widget widget)
    {
        for (Node? node = widget.Node; node is not null; node = node.Parent)
        {
            if (!node.IsLive || node.Get<Widget>() is { Opacity: <= 0 })
                return false;
        }
        return true;
    }

    /// <summary>A sign's words: what it names, if anything, and the metres.</summary>
    [GeneratedRegex(@"^(.*?)\s*(\d+) m$")]
    private static partial Regex Metres();
}

/// <summary>What the quest card says.</summary>
public sealed record QuestCard(string Title, string Task, string Hint)
{
    /// <summary>The first word of the task, as in "Defeat".</summary>
    public string Deed => Task.Split(' ')[0];
}

/// <summary>A window that is open, by its name and its title.</summary>
public sealed record OpenWindow(string Name, string Title);

/// <summary>A goal sign as it is drawn.</summary>
/// <param name="FromCentre">From the middle of the screen, in design units, with y up.</param>
/// <param name="Icon">What it shows of the goal, which the radar shows too.</param>
/// <param name="IsPointing">Its arrow shows.</param>
/// <param name="Metres">The distance written on it.</param>
public sealed record GoalSign(Vector2 FromCentre, Sprite? Icon, bool IsPointing, int? Metres);
