using System.Globalization;
using System.Text.RegularExpressions;
using Fernwild.Content.Interface;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;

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
            ? new(
                title.Node.Require<Label>().Text,
                TextOf("QuestTask"),
                TextOf("QuestEntry/Hint"),
                Drawn("QuestEntry/Icon")?.Node.Get<Picture>()?.Sprite
            )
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

    /// <summary>The goal sign that shows an icon, or any, with none given.</summary>
    public static GoalSign? Goal(Sprite? icon)
    {
        foreach (var sign in AllDrawn("RadarPanel/Goal"))
        {
            if (icon is not null && sign.Node.AllBelow<Picture>().All(part => part.Sprite != icon))
                continue;
            var pointer = sign.Node.AllBelow<Widget>().FirstOrDefault(part => part.Node.Name == "Pointer");
            var words = sign
                .Node.AllBelow<Label>()
                .Select(label => Metres().Match(label.Text))
                .FirstOrDefault(m => m.Success);
            return new(
                (sign.ScreenCentre - Display.Size / 2) / Canvas.PixelsPerUnit,
                pointer is not null && IsDrawn(pointer),
                pointer?.Angle ?? 0,
                words is null ? null : int.Parse(words.Groups[1].Value, CultureInfo.InvariantCulture)
            );
        }
        return null;
    }

    /// <summary>Where the radar shows an icon, from its middle, with the way that the camera looks as up.</summary>
    public static Vector2? OnRadar(Sprite icon)
    {
        if (Drawn("RadarPanel/Radar") is not { } dial)
            return null;
        foreach (var blip in AllDrawn("Radar/Blips/Blip"))
        {
            if (blip.Node.Get<Picture>()?.Sprite == icon)
                return (blip.ScreenCentre - dial.ScreenCentre) / Canvas.PixelsPerUnit;
        }
        return null;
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

    [GeneratedRegex(@"(\d+) m\b")]
    private static partial Regex Metres();
}

/// <summary>What the quest card says.</summary>
public sealed record QuestCard(string Title, string Task, string Hint, Sprite? Icon)
{
    /// <summary>The first word of the task, as in "Defeat".</summary>
    public string Deed => Task.Split(' ')[0];
}

/// <summary>A window that is open, by its name and its title.</summary>
public sealed record OpenWindow(string Name, string Title);

/// <summary>A goal sign as it is drawn.</summary>
/// <param name="FromCentre">From the middle of the screen, in design units, with y up.</param>
/// <param name="IsPointing">Its arrow shows: the goal is off the screen, or far from the sign.</param>
/// <param name="ArrowAngle">Which way the arrow is turned, in degrees, anticlockwise from up.</param>
/// <param name="Metres">The distance written on it.</param>
public sealed record GoalSign(Vector2 FromCentre, bool IsPointing, float ArrowAngle, int? Metres);
