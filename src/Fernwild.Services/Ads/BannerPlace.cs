namespace Fernwild.Services.Ads;

/// <summary>Where on the screen a banner shows.</summary>
public enum BannerPlace
{
    Top,
    Bottom,
}
