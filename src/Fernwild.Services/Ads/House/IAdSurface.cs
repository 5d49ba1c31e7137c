namespace Fernwild.Services.Ads.House;

/// <summary>The component that puts house ads on the screen.</summary>
public interface IAdSurface
{
    bool IsShowingCard { get; }

    void SetBanner(BannerPlace place, bool isShown);

    /// <summary>Shows a card until the player closes it or its time, if it has one, runs out.</summary>
    /// <param name="closed">Told whether the time ran out.</param>
    void ShowCard(float? seconds, bool isRewarded, Action<bool> closed);
}
