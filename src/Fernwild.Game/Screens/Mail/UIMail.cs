using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens.Mail;

/// <summary>The mail panel: one gift of coins a day, which grows for as long as no day is missed.</summary>
public sealed class UIMail : Component
{
    private static readonly string[] Ordinals = ["First", "Second", "Third", "Fourth", "Fifth", "Sixth", "Seventh"];

    // The day on which the panel was opened, which need not be the day on which its mail is collected.
    private MailDay day;

    /// <summary>Raised with the ladder step of the waiting mail, or none, whenever the list changes.</summary>
    public event Action<int?>? Listed;

    /// <summary>The coins of each step of the ladder; later steps pay the last.</summary>
    public static IReadOnlyList<int> DailyReard { get; } = [100, 200, 400, 600, 800, 1000, 1500];

    /// <summary>The pop-up, with its amount at "content/middle/text_num".</summary>
    public required Node RewardPanel { get; init; }

    /// <summary>An entry, with "button/apply", "other group/text_amount" and "other group/text_depict".</summary>
    public required Template PrefabMail { get; init; }
    public required Node MailParent { get; init; }
    public required Button CollectButton { get; init; }
    public required Label MailNumText { get; init; }

    /// <summary>Collects everything in the list, which is never more than the day's one mail.</summary>
    public void GetAll() => GetReward();

    public void GetReward()
    {
        if (day.WaitingStep is not { } step)
            return;
        day.MarkCollected();
        AudioManager.Instance?.PlaySound("PanelShow");
        RewardPanel.Active = true;
        Part<Label>(RewardPanel, "content/middle/text_num").Text = $"+{CoinsOf(step)}";
        SaveStore.AddGameCoins(CoinsOf(step));
        UIMailControl.Instance?.RefreshMail();
        ShowMail();
    }

    public void HideRewardPanel()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        RewardPanel.Active = false;
    }

    protected override void OnEnable()
    {
        day = MailDay.Today;
        if (day.IsDue)
            day.Create();
        RewardPanel.Active = false;
        ShowMail();
    }

    private static int CoinsOf(int step) => DailyReard[Math.Min(step, DailyReard.Count - 1)];

    private static T Part<T>(Node parent, string path)
        where T : Component =>
        parent.Find(path)?.Get<T>() ?? throw new InvalidOperationException($"{parent.Name} has no {path}.");

    private void ShowMail()
    {
        RemoveOldMail();
        var waiting = day.WaitingStep;
        if (waiting is { } step)
            JudgeRewardDay(step);
        CollectButton.Interactable = waiting is not null;
        MailNumText.Text = waiting is null ? "0" : "1";
        Listed?.Invoke(waiting);
    }

    private void JudgeRewardDay(int step) =>
        CloneMail(step < Ordinals.Length ? $"{Ordinals[step]} Day Reward" : "Reward", CoinsOf(step));

    private void CloneMail(string dayDes, int coins)
    {
        var entry = PrefabMail.Build();
        Part<Label>(entry, "other group/text_amount").Text = entry.Name = $"{coins}";
        Part<Label>(entry, "other group/text_depict").Text = dayDes;
        Part<Button>(entry, "button/apply").Clicked = GetReward;
        MailParent.AddChild(entry);
    }

    private void RemoveOldMail()
    {
        foreach (var entry in MailParent.Children)
        {
            entry.Active = false;
            entry.Destroy();
        }
    }
}
