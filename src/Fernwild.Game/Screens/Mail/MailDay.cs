using Fernwild.Engine.Core;
using Fernwild.Engine.Storage;

namespace Fernwild.Game.Screens.Mail;

/// <summary>One calendar day's mail as it is saved: not written yet, waiting at a step of the ladder, or collected.</summary>
internal readonly record struct MailDay(DateOnly Date)
{
    private const int NotCreated = -1;
    private const int Collected = -2;
    private const int BrokenStreak = 5;

    public static MailDay Today => new(DateOnly.FromDateTime(Clock.Now.DateTime));

    /// <summary>The ladder step of the mail, while it waits to be collected.</summary>
    public int? WaitingStep => State is >= 0 and var step ? step : null;

    /// <summary>Whether the day has no mail yet and is owed one; a clock that has been set back is not.</summary>
    public bool IsDue => State is < 0 and not Collected && DaysSinceLastMail > 0;

    private string Key => $"Mail_{Date.Year}_{Date.DayOfYear}";
    private int State => Preferences.GetInt(Key, NotCreated);

    /// <summary>
    /// Days from the last mail to this one. It is 0 or less when the last mail is dated after today: the clock was set
    /// back, by a day or by years, and the streak waits for the calendar to catch up.
    /// </summary>
    private long DaysSinceLastMail
    {
        get
        {
            var year = Preferences.GetInt("Mail_Year", Date.Year);
            var day = Preferences.GetInt("Mail_Day", Date.DayOfYear - 1);
            if (year is < 2 or > 9998 || day is < 0 or > 366)
                return BrokenStreak;
            return Date.DayNumber - new DateOnly(year, 1, 1).AddDays(day - 1).DayNumber;
        }
    }

    /// <summary>Writes the day's mail: a step up from yesterday's, or the first step after a gap.</summary>
    public void Create()
    {
        var step = DaysSinceLastMail == 1 ? Math.Clamp(Preferences.GetInt("Mail_RewardDay"), 0, int.MaxValue - 1) : 0;
        Preferences.SetInt(Key, step);
        Preferences.SetInt("Mail_RewardDay", step + 1);
        Preferences.SetInt("Mail_Year", Date.Year);
        Preferences.SetInt("Mail_Day", Date.DayOfYear);
    }

    public void MarkCollected() => Preferences.SetInt(Key, Collected);
}
