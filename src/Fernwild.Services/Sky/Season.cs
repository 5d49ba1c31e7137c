namespace Fernwild.Services.Sky;

public enum Season
{
    Spring,
    Summer,
    Autumn,
    Winter,
}
