/*
 * Checks the daily mail gift in the hub by setting the driver's clock, collecting through the mail
 * panel and measuring how much the purse grows. CollectOn makes one whole visit and returns the
 * coins gained, and Click gives the panels half a second to react. Visits within a test share one
 * save, so their order matters.
 */
using System.Globalization;
using Fernwild.Engine.Input;
using Fernwild.Game.Shell;
using Fernwild.Workbench.Driving;

namespace Fernwild.Tests.Game.Screens;

public sealed class MailTests : IDisposable
{
    private readonly GameDriver game = new(SceneNames.Hub);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Days count from the first day, not from the previous visit. In the second row day 2 is
    /// missed, so day 3 pays 100 again and day 4 pays 200. In the fifth, days -3, -1 and 0 pay
    /// nothing because day 0 was already collected; day 1 then carries on with 200.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01", new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { 100, 200, 400, 600, 800, 1000, 1500, 1500 })]
    [InlineData("2025-03-01", new[] { 0, 0, 1, 3, 4 }, new[] { 100, 0, 200, 100, 200 })] // A missed day.
    [InlineData("2025-12-31", new[] { 0, 1, 2 }, new[] { 100, 200, 400 })]
    [InlineData("2024-12-31", new[] { 0, 1, 2 }, new[] { 100, 200, 400 })] // The 366th day.
    [InlineData("2025-03-10", new[] { 0, -3, -1, 0, 1 }, new[] { 100, 0, 0, 0, 200 })] // A clock set back.
    [InlineData("2027-03-02", new[] { 0, 1, 0, -376, -782, 2 }, new[] { 100, 200, 0, 0, 0, 400 })] // Back by years.
    public void The_gift_follows_the_calendar(string firstDay, int[] daysLater, int[] gifts)
    {
        var first = DateTimeOffset.Parse($"{firstDay}T12:00Z", CultureInfo.InvariantCulture);

        // ToList makes the visits one after another in the order of the row, each building on the
        // save left by the last.
        Assert.Equal(gifts, daysLater.Select(days => CollectOn(first.AddDays(days))).ToList());
    }

    [Fact]
    public void Collecting_after_midnight_leaves_the_new_day_its_own_mail()
    {
        var lateEvening = new DateTimeOffset(2025, 3, 1, 23, 59, 0, TimeSpan.Zero);
        game.Time.Now = lateEvening;
        Click("MailButton");
        Assert.Equal("First Day Reward", game.TextOf("text_depict"));
        // The mail is opened at 23:59 and collected at 00:04. It must still count for the old day,
        // leaving the second day's 200 to be collected.
        game.Time.Now = lateEvening.AddMinutes(5);
        Click("apply");
        Assert.Equal("+100", game.TextOf("text_num"));
        Click("Thanks");
        Click("MailPanel/Close");

        Assert.True(game.Shows("MailPoint"));
        Assert.Equal(200, CollectOn(game.Time.Now));
        Assert.False(game.Shows("MailPoint"));
    }

    private int CollectOn(DateTimeOffset day)
    {
        var before = SaveStore.GameCoins;
        game.Time.Now = day;
        Click("MailButton");
        // With no mail waiting there is no apply button, so the visit only opens and closes the
        // panel and returns 0.
        if (game.Shows("apply"))
        {
            Click("CollectAll");
            game.Tap(Key.Enter);
            game.Play(0.5f);
            Assert.False(game.Shows("RewardPanel"));
        }
        game.Tap(Key.Escape);
        game.Play(0.5f);
        return SaveStore.GameCoins - before;
    }

    private void Click(string widget)
    {
        game.Click(widget);
        game.Play(0.5f);
    }
}
