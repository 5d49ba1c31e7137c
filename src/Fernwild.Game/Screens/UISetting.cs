using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures;
using Fernwild.Game.Shell.Sound;

namespace Fernwild.Game.Screens;

/// <summary>The in-game settings panel. The world is paused for as long as it is up.</summary>
public sealed class UISetting : Component
{
    public required Node OptionPanel { get; init; }

    public void Resume()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Node.Active = false;
    }

    public void Options()
    {
        AudioManager.Instance?.PlaySound("PanelShow");
        OptionPanel.Active = true;
    }

    /// <summary>Game time never slows, so closing has nothing more to put right than resuming has.</summary>
    public void Close() => Resume();

    public void Exit()
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Departure.ToHub();
    }

    protected override void OnEnable() => Manager.Instance?.Pause(this);

    protected override void OnDisable() => Manager.Instance?.Resume(this);
}
