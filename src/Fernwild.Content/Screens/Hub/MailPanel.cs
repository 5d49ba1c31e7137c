/*
 * Builds the daily mail's window and hands its nodes and labels to UIMail, which runs it. AddTo is
 * one of the hub's features and needs the hub's buttons to exist, since it puts an alert on the
 * one that opens this window. Its helpers make the rungs, the letters and the pop-up, and a
 * handler of the Listed event then switches the marks and the empty note.
 */
using Fernwild.Content.Interface;
using Fernwild.Content.Interface.Art;
using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Mail;

namespace Fernwild.Content.Screens.Hub;

/// <summary>The mail's window: the week's ladder of gifts, today's letter, and the pop-up that pays it.</summary>
internal static class MailPanel
{
    /// <summary>
    /// Also the key of the hub's button, so it must match the name given to the tile in HubScreen,
    /// or ButtonOf throws.
    /// </summary>
    private const string Name = "MailPanel";
    private const float ListWidth = 772;

    public static void AddTo(HubScreen hub)
    {
        var button = hub.ButtonOf(Name).Node;
        button.Add(new UIMailControl { MailPoint = button.Require<Widget>().AddAlert("MailPoint").Node });

        var window = hub.AddWindow(Name, "Daily mail", 820, 530).ClosedBy(WindowKeys.Mail);
        var body = window.Body;
        body.AddNote("Come back every day and the gift grows. Miss a day and it starts again.", 18).At(Anchor.Top);
        var ladder = body.AddRow("Ladder", 10).At(Anchor.Top, 0, -40);
        // ToList makes the cards here, once. Left lazy, each pass over the rungs would add them
        // again.
        var rungs = UIMail.DailyReard.Select((coins, step) => AddRung(ladder, step, coins)).ToList();

        var well = body.AddWell("Letters").Sized(ListWidth, 132).At(Anchor.Top, 0, -206);
        var empty = well.AddNote("Nothing more today. The next letter comes tomorrow.", 20);
        var count = body.AddCounter("Count", Icons.Mail, 130, 48).At(Anchor.BottomLeft, 8, 6);
        // Made without an action because mail does not exist yet; GetAll is assigned once it does.
        var collect = body.AddButton("CollectAll", "Collect all", null, ButtonStyle.Accent)
            .Sized(230, 60)
            .At(Anchor.BottomRight);
        var (popUp, thanks) = AddReward(window.Veil);

        var mail = window.Node.Add(
            new UIMail
            {
                RewardPanel = popUp.Node,
                PrefabMail = new("Mail", Letter),
                MailParent = well.AddColumn("List").Node,
                CollectButton = collect,
                MailNumText = count.Amount,
            }
        );
        (collect.Clicked, thanks.Clicked) = (mail.GetAll, mail.HideRewardPanel);
        popUp.Node.Add(new EscapeAction(mail.HideRewardPanel));
        // A null shows the note and marks no rung. Otherwise it is a step counted from zero and
        // held to the last rung: with seven rungs, 9 becomes min(9, 6) = 6, which marks Day7.
        mail.Listed += waiting =>
        {
            empty.Node.Active = waiting is null;
            foreach (var (step, mark) in rungs.Index())
                mark.Node.Active = waiting is { } today && step == Math.Min(today, rungs.Count - 1);
        };
    }

    /// <summary>Adds one day of the ladder, and returns what marks it as today's.</summary>
    private static Widget AddRung(Widget ladder, int step, int coins)
    {
        // Steps count from zero and days from one. The coin's icon grows with the step, from 38 on
        // the first day to 42 on the second.
        var rung = ladder.AddCard($"Day{step + 1}").Sized(102, 148);
        rung.AddNote($"Day {step + 1}", 17).At(Anchor.Top, 0, -10);
        rung.AddIcon(Icons.Coin, 38 + 4 * step);
        rung.AddHeading($"{coins}", 22).At(Anchor.Bottom, 0, 10);
        var mark = rung.AddImage("Today", ButtonStyle.Accent.Face).Sized(102, 40).At(Anchor.Top);
        mark.AddHeading("Today", 18).Tinted(Theme.TextOnAccent).At(Anchor.Centre, 0, 2);
        return mark;
    }

    /// <summary>
    /// Only the node is returned, so the blank labels and the button, which has no action here,
    /// must be reached through the tree. Keep their names and nesting.
    /// </summary>
    private static Node Letter()
    {
        var card = LayoutKit.Detached().Sized(ListWidth - 24, 108);
        card.AddCard("Card").Stretch();
        card.AddIcon(Icons.Mail, 72).At(Anchor.Left, 20);
        // The insets clear the icon, which ends at 20 + 72 = 92, and the button, which takes 170 +
        // 20 = 190 from the right.
        var texts = card.Add("other group", new Widget()).Stretch(112, 0, 200, 0);
        texts.AddHeading("", 26).Named("text_depict").At(Anchor.Left, 0, 20);
        texts.AddIcon(Icons.Coin, 32).At(Anchor.Left, 0, -20);
        texts.AddHeading("", 24).Tinted(Theme.Accent).Named("text_amount").At(Anchor.Left, 40, -20);
        card.Add("button", new Widget())
            .Stretch()
            .AddButton("apply", "Collect", null, ButtonStyle.Accent)
            .Sized(170, 60)
            .At(Anchor.Right, -20);
        return card.Node;
    }

    private static (Widget PopUp, Button Thanks) AddReward(Widget parent)
    {
        // Covers its parent and blocks the pointer, so what lies beneath cannot be clicked while
        // it shows. It starts hidden.
        var popUp = parent
            .Add("RewardPanel", new Picture { Colour = Theme.Veil, BlocksPointer = true })
            .Stretch()
            .Hidden();
        var content = popUp.AddImage("content", Surfaces.Window).Sized(400, 320);
        content.AddHeading("A gift for you", Theme.TitleSize).At(Anchor.Top, 0, -22);
        var middle = content.AddRow("middle", 16).At(Anchor.Centre, 0, 8);
        middle.AddIcon(Icons.Coin, 104);
        middle.AddHeading("", 58).Tinted(Theme.Accent).Named("text_num");
        var thanks = content
            .AddButton("Thanks", "Thank you", null, ButtonStyle.Accent)
            .Sized(220, 60)
            .WithKey(Key.Enter);
        return (popUp, thanks.At(Anchor.Bottom, 0, Theme.Margin));
    }
}
