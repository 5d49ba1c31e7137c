using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Publishing;

namespace Fernwild.Game.Ads;

/// <summary>The prompt to rate the game. It counts how often it was shown, and the world stands still while it is.</summary>
public sealed class UIRate : Component
{
    /// <summary>How the screen that holds the prompt closes it; by default it hides itself.</summary>
    public Action? Closing { get; init; }

    /// <summary>What the rate button opens, after its click is heard.</summary>
    public Action OpenPage { get; init; } = OpenStorePage;

    public static void OpenStorePage()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Links.Open(PublisherSettings.Current.Store.Page);
    }

    /// <summary>
    /// The prompt stays for the player to come back to from the store; with no store to go to, it is done with.
    /// </summary>
    public void Rate()
    {
        Preferences.SetInt(SaveStore.RatedKey, 1);
        OpenPage();
        if (PublisherSettings.Current.Store.Page.Length == 0)
            Hide();
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Hide();
    }

    protected override void OnEnable()
    {
        SaveStore.ShowRateCount++;
        Manager.Instance?.Pause(this);
    }

    protected override void OnDisable() => Manager.Instance?.Resume(this);

    private void Hide()
    {
        if (Closing is null)
            Node.Active = false;
        else
            Closing();
    }
}
