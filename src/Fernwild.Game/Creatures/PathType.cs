namespace Fernwild.Game.Creatures;

/// <summary>The pace at which a waypoint is approached.</summary>
public enum PathType
{
    Walk,
    Run,
}
