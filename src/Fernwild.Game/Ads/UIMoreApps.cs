/*
 * Plays a sound and then opens a link or closes the panel; closing only deactivates the node, so
 * it can be activated again.
 */
using Fernwild.Engine.Scenes;
using Fernwild.Game.Shell.Sound;
using Fernwild.Services.Publishing;

namespace Fernwild.Game.Ads;

/// <summary>The panel of links to other games.</summary>
public sealed class UIMoreApps : Component
{
    public void OpenApp(string url)
    {
        AudioManager.Instance?.PlaySound("ClickButton");
        Links.Open(url);
    }

    public void Close()
    {
        AudioManager.Instance?.PlaySound("PanelHide");
        Node.Active = false;
    }
}
