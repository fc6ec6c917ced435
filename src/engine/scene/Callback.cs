namespace TownWorks.Engine;

/// <summary>The calls that the engine makes into a <see cref="Component"/>.</summary>
internal enum Callback
{
    CREATE,
    ENABLE,
    FIRST_FRAME,
    FIXED_UPDATE,
    UPDATE,
    ANIMATE,
    LATE_UPDATE,
    PARENT_CHANGED,
    PAUSE,
    RESUME,
    QUIT,
    DISABLE,
    DESTROY,
}
