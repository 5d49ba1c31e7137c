namespace Fernwild.Services.Ads;

/// <summary>Hears how videos end.</summary>
public interface IVideoAdListener
{
    void OnVideoAdFinished(string placementId, VideoAdResult result);
}
