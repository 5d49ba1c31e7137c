/*
 * Builds the two things that can stand at the HUD's top left: the tracker of the running quest,
 * and the button that invites the player to hear a new one. Both start hidden at the same spot.
 * QuestTracker gets the journal and the widgets to fill, and its Shown event calls Picture to
 * choose between a portrait and a plain icon. Callers hold the returned nodes.
 */
using Fernwild.Content.Animals.Showing;
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Quests.Giver;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;
using Fernwild.Services.Quests;

namespace Fernwild.Content.Quests.Screens;

/// <summary>The left side of the HUD: the running quest, or in its place the giver's invitation.</summary>
internal static class TrackerPanel
{
    private const float Left = 16;
    /// <summary>
    /// Shared by the panel and the invitation, so that one takes the other's place.
    /// </summary>
    private const float Top = -124;
    private const float Width = 286;
    private const float Padding = 14;
    /// <summary>
    /// Clears both forms of the icon: the full one ends at 12 + 46 = 58, the badge at 40 + 24 = 64.
    /// </summary>
    private const float TextLeft = 66;
    private const float PortraitSize = 54;
    private const float IconSize = 46;
    /// <summary>
    /// As a badge, the icon sits at 8 + 54 - 24 + 2 = 40 across and -6 - 54 + 24 = -36 down, so it
    /// juts 2 past the portrait's right edge and ends level with its bottom.
    /// </summary>
    private const float BadgeSize = 24;

    public static Node AddTo(Widget parent, QuestJournal journal)
    {
        var panel = parent.Add("Quest_HUD_Panel", new Widget()).Sized(Width, 134).At(Anchor.TopLeft, Left, Top);
        var back = panel.AddImage("Back", Surfaces.Glass).Stretch().Hidden();
        back.Node.Add(new KeepClear());
        var content = panel.AddGroup("Content Panel");
        var entry = content.AddGroup("QuestEntry").Hidden();
        var bar = entry.AddBar("QuestCount", Theme.Good, Width - 2 * Padding, 20).At(Anchor.Top, 0, -62);
        // A group of its own, so that Picture can clear out its children without touching the icon
        // or the texts.
        var subject = entry.AddGroup("Subject");
        var icon = entry.AddIcon(null, IconSize).At(Anchor.TopLeft, 12, -10);
        // The tracker gets the back and the entry, which start hidden, as its Parts.
        var tracker = content.Node.Add(
            new QuestTracker
            {
                Journal = journal,
                Parts = [back.Node, entry.Node],
                Icon = icon,
                Title = entry
                    .AddHeading("", 16)
                    .Tinted(Theme.Accent)
                    .Named("QuestTitle")
                    .At(Anchor.TopLeft, TextLeft, -11),
                Task = entry.AddHeading("", 14).Named("QuestTask").At(Anchor.TopLeft, TextLeft, -34),
                Hint = entry.AddNote("", 13, Anchor.Left).Sized(Width - 2 * Padding, 40).At(Anchor.Top, 0, -86),
                Count = bar.Caption,
                Progress = bar.Filling,
            }
        );
        // The lambda keeps hold of the same icon and group, which are reused from quest to quest.
        tracker.Shown += quest => Picture(quest, icon, subject);
        return panel.Node;
    }

    /// <summary>
    /// An animal to find is shown as it looks, which tells it from its look-alikes, with the icon of what to do in its
    /// corner; anything else by its icon alone.
    /// </summary>
    private static void Picture(QuestDefinition quest, Picture icon, Widget subject)
    {
        // Removes the last quest's portrait before the early return, or it would linger behind a
        // quest that is not about animals.
        foreach (var old in subject.Node.Children)
            old.Destroy();
        var errand = QuestChain.Current.Errands[QuestChain.Current.IndexOf(quest)];
        // Size and position are set in both cases, since the icon may still be a badge from the
        // quest before.
        if (!errand.IsAboutAnimals)
        {
            (icon.Size, icon.Position) = (new(IconSize), new(12, -10));
            return;
        }
        Portrait
            .AddTo(subject, new() { Species = errand.Subject }, PortraitSize, PortraitSize)
            .At(Anchor.TopLeft, 8, -6);
        (icon.Size, icon.Position) = (
            new(BadgeSize),
            new(8 + PortraitSize - BadgeSize + 2, -6 - PortraitSize + BadgeSize)
        );
    }

    /// <summary>A button, hidden at first, that hears the giver out from anywhere.</summary>
    public static Node AddInvitation(Widget parent, Action listen)
    {
        var card = parent.AddPanel("QuestPoint").Sized(232, 66).At(Anchor.TopLeft, Left, Top).Hidden();
        card.Node.Add(new KeepClear());
        card.AddIcon(QuestIcons.Mossback, 52).At(Anchor.Left, 12);
        card.AddHeading("New quest", 19).Tinted(Theme.Accent).At(Anchor.TopLeft, 74, -10);
        card.AddText($"{Mossback.Name} is calling", 14).At(Anchor.TopLeft, 74, -36);
        card.AddAlert("Alert")
            .Node.Add(
                new XTweenScale
                {
                    to = new(1.2f),
                    duration = 0.6f,
                    animationCurve = Curves.Smooth,
                    playStyle = XTweener.Style.PingPong,
                }
            );
        // A click and the quests key both call listen.
        return card.OnClick(listen).WithKey(WindowKeys.Quests).Node;
    }
}
