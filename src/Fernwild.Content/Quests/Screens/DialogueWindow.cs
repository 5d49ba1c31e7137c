/*
 * Builds the valley's offer window from an OfferPage and joins it to a QuestDialogueUI, which
 * writes the offer through the page's view and receives the player's answer.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Quests;

namespace Fernwild.Content.Quests.Screens;

/// <summary>The window in which the giver offers a quest in the valley.</summary>
internal static class DialogueWindow
{
    public static QuestDialogueUI AddTo(Widget parent)
    {
        // Declared ahead of the window because the closing callback captures it; it stays null
        // until the dialogue is added below, hence the null check in the callback.
        QuestDialogueUI? dialogue = null;
        var window = parent.AddWindow("QuestDialoguePanel", "", OfferPage.Width, OfferPage.Height, () =>
            dialogue?.DeclineQuest()
        );
        // An offer is answered, not closed; Esc still declines.
        window.Frame.Node.Find("Close")?.Active = false;
        var page = new OfferPage(window.Body);
        // Must precede the buttons, which take their handlers from it.
        dialogue = window.Node.Add(new QuestDialogueUI { SpeakerName = window.Title, View = page.View });

        var buttons = page.Foot.AddRow("Buttons", 16).At(Anchor.Right);
        buttons.AddButton("Decline", "Not now", dialogue.DeclineQuest).Sized(180, Theme.ButtonHeight);
        buttons
            .AddButton("Accept", "Accept", dialogue.AcceptQuest, ButtonStyle.Accent, Symbols.Check)
            .Sized(230, Theme.ButtonHeight)
            .WithKey(Key.Enter);
        return dialogue;
    }
}
