namespace Fernwild.Services.Touch;

/// <summary>The numbered buttons beside the stick. What each does is up to the game.</summary>
public enum ActionButton
{
    Action1,
    Action2,
    Action3,
    Action4,
    Action5,
    Action6,
    Action7,
    Action8,
    Action9,
    Action10,
}
