namespace Nuva.Engine.Physics;

/// <summary>Ways, along and about the world's axes, in which a body may not move.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turning = TurnX | TurnY | TurnZ,
}
