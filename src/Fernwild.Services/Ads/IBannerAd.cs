namespace Fernwild.Services.Ads;

/// <summary>A strip at an edge of the screen.</summary>
public interface IBannerAd : IDisposable
{
    event Action? Loaded;

    void Load(AdRequest request);

    void Show();

    void Hide();
}
