namespace TownWorks.Engine;

/// <summary>The world axes along or about which the simulation may not move a body.</summary>
[Flags]
public enum AxisLocks
{
    NONE = 0,
    POSITION_X = 1,
    POSITION_Y = 2,
    POSITION_Z = 4,
    ROTATION_X = 8,
    ROTATION_Y = 16,
    ROTATION_Z = 32,
    POSITION = POSITION_X | POSITION_Y | POSITION_Z,
    ROTATION = ROTATION_X | ROTATION_Y | ROTATION_Z,
}
