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
    public static void OpenStorePage()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Links.Open(PublisherSettings.Current.Store.Page);
    }

    public void Rate()
    {
        Preferences.SetInt(SaveStore.RatedKey, 1);
        OpenStorePage();
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        SaveStore.ShowRateCount++;
        Manager.Instance?.Pause(this);
    }

    protected override void OnDisable() => Manager.Instance?.Resume(this);
}
