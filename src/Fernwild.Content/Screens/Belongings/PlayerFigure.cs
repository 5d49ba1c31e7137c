using Fernwild.Engine.Scenes;
using Fernwild.Game.Rpg;
using Fernwild.Game.Screens.Panels;

namespace Fernwild.Content.Screens.Belongings;

/// <summary>Keeps a readout up to date with one of the player's numbers.</summary>
internal sealed class PlayerFigure(Readout readout, Func<Player, float> value, Func<Player, float>? maximum = null)
    : Component,
        IFrameUpdate
{
    public void FrameUpdate()
    {
        if (Player.Instance is { } player)
            readout.Show(value(player), maximum?.Invoke(player) ?? 0);
    }
}
