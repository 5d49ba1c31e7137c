namespace Fernwild.Game.Creatures;

/// <summary>The values of the animator parameter <see cref="AnimatorParameters.Move"/>.</summary>
public static class Pace
{
    public const int Back = -1;
    public const int Stop = 0;
    public const int Walk = 1;
    public const int Run = 2;
    public const int Jump = 3;
    public const int TurnLeft = 10;
    public const int TurnRight = -10;
}
