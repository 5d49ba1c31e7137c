using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Screens.Tweens;

namespace Fernwild.Game.Screens;

/// <summary>What a HUD shows of the player: its bars, level and coins, and the drink and eat buttons.</summary>
/// <param name="GoldTween">Plays one pulse of the coin icon when it is enabled.</param>
public sealed record PlayerReadouts(
    Picture PlayerHealth,
    Picture PlayerLevelExp,
    Picture PlayerMana,
    Label TextLevel,
    Label GoldText,
    XTweenScale GoldTween,
    Node WaterButton,
    Node FoodButton
);
