using Fernwild.Engine.Scenes;
using Fernwild.Game.Creatures.Signals;

namespace Fernwild.Game.Screens;

/// <summary>Offers a video, and rewards the player for watching it to its end.</summary>
internal sealed class RewardedVideo(Action reward) : Component
{
    public Action Reward { get; } = reward;

    public void Show() =>
        Feedback.Instance?.SpawnUI("NoAds", "No Ads Now", "Ads is not ready yet, try again later", "", "");
}
