using Fernwild.Engine.Input;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Game.Ads;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Shell.Menus;

/// <summary>The start screen. It picks the first quality level, asks for a name once, and leads to the hub.</summary>
public sealed class UIStart : SceneSingleton<UIStart>
{
    public required Node OptionPanel { get; init; }
    public required Node MorePanel { get; init; }
    public required Node LoginPanel { get; init; }

    /// <summary>In the name entry: shown when the player goes on without a name.</summary>
    public required Node NameNeeded { get; init; }

    /// <summary>Shown while the hub loads.</summary>
    public required Node CirclePanel { get; init; }
    public required Node StartButton { get; init; }

    public void OpenOption() => Switch(OptionPanel, isShown: true);

    public void CloseOption() => Switch(OptionPanel, isShown: false);

    public void OpenMore() => Switch(MorePanel, isShown: true);

    public void CloseLogin() => Switch(LoginPanel, isShown: false);

    public void Rate() => UIRate.OpenStorePage();

    /// <summary>Says, in the name entry, that there is no going on without a name.</summary>
    public void AskForName()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        (LoginPanel.Active, NameNeeded.Active) = (true, true);
    }

    public void StartGame()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        LoginPanel.Active = SaveStore.PlayerName.Length == 0;
        if (LoginPanel.Active)
            return;
        StartButton.Active = false;
        CirclePanel.Active = true;
        SceneLoader.Load(SceneNames.Hub);
    }

    protected override void OnCreate()
    {
        var isCapable = Device.Current is { MemoryMegabytes: > 3072, ShaderLevel: >= 30, GraphicsMegabytes: > 1024 };
        if (!isCapable && !Preferences.Has(SaveStore.QualityKey))
            SaveStore.GameQuality = 0;
    }

    private static void Switch(Node panel, bool isShown)
    {
        AudioManager.Instance?.PlaySound(isShown ? "PanelShow" : "PanelHide");
        panel.Active = isShown;
    }
}
