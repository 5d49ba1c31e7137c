/*
 * Builds the hub's quest window around a UIQuestList, which gets the current chain's database, the
 * page's view and two button rows: one to take a quest, one for a quest under way. The window's
 * name also finds its hub button, which carries the alert.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Content.Screens.Hub;
using Fernwild.Engine.Input;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Quests;

namespace Fernwild.Content.Quests.Screens;

/// <summary>The hub's quest window, and the alert on its button while a quest waits to be taken.</summary>
internal static class HubQuestPanel
{
    private const string Name = "QuestPanel";
    private const float ButtonWidth = 250;

    public static void AddTo(HubScreen hub)
    {
        var window = hub.AddWindow(Name, "Quests", OfferPage.Width, OfferPage.Height).ClosedBy(WindowKeys.Quests);
        var page = new OfferPage(window.Body);
        var offered = page.Foot.AddRow("BottomButtonPanel").At(Anchor.Right);
        var underWay = page.Foot.AddRow("UnderWay", 20).At(Anchor.Right);
        var list = window.Node.Add(
            new UIQuestList
            {
                database = QuestChain.Current.Database,
                View = page.View,
                BottomButtonPanel = offered.Node,
                UnderWayPanel = underWay.Node,
            }
        );

        var alert = hub.ButtonOf(Name).Widget.AddAlert("QuestAlert").Node;
        // Set once here from the stored state; after that only Take changes it.
        alert.Active = !QuestStore.HasQuest;
        offered
            .AddButton("TakeQuest", "Take quest", Take, ButtonStyle.Accent, Symbols.Check)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .WithKey(Key.Enter);
        // The count is read while the panel is built. A counter of 2 gives "Under way: 2 done",
        // and 0 gives no number.
        string progress = QuestStore.QuestCounter > 0 ? $"Under way: {QuestStore.QuestCounter} done" : "Under way";
        underWay.AddHeading(progress, 20).Tinted(Theme.Good);
        underWay
            .AddButton("SetOff", "Explore", hub.Scene.StartGame, ButtonStyle.Accent, Icons.Footprint)
            .Sized(ButtonWidth, Theme.ButtonHeight)
            .WithKey(Key.Enter);

        void Take()
        {
            // The list takes the quest first, and then the alert has nothing left to announce.
            list.ReceiveQuest();
            alert.Active = false;
        }
    }
}
