using Fernwild.Engine.Scenes;
using Fernwild.Engine.Widgets;
using Fernwild.Game.Shell;

namespace Fernwild.Game.Ads;

/// <summary>Fills in the offer of coins for watching a video.</summary>
public sealed class UIVideo : Component
{
    public required Label CoinText { get; init; }
    public required Label DesText { get; init; }

    protected override void OnStart()
    {
        CoinText.Text = $"{SaveStore.VideoCoins}";
        DesText.Text = $"Watch ads to get {SaveStore.VideoCoins} coins?";
    }
}
