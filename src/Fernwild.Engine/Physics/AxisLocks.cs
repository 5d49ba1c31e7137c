namespace Fernwild.Engine.Physics;

/// <summary>The ways in which the simulation may not move a body: along world axes, or about the body's own.</summary>
[Flags]
public enum AxisLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
