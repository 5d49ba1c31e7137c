namespace Fernwild.Game.Species.Bends;

/// <summary>When an animal's head looks about by itself. At other times it follows the spine.</summary>
public enum Gaze
{
    Free,
    FollowsSpine,
    FreeOnGround,
}
