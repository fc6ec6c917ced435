namespace TownWorks.Game;

// What happens to the crane's loads.
public static partial class GameplayEvents
{
    public delegate void HookableDelegate(HookableObject hookableObject);

    /// <summary>While a tutorial shows: the hook is above this load.</summary>
    public static event HookableDelegate? FTUECraneAboveHookable;

    public static event Action<HookableObject>? HookedObjectEvent;

    public static event Action<HookableObject>? DropObjectEvent;

    /// <summary>A load came to rest after a drop, well placed or not.</summary>
    public static event Action<HookableObject>? PlacedObjectEvent;

    public static void SendFTUECraneAboveHookable(HookableObject hookableObject) =>
        FTUECraneAboveHookable?.Invoke(hookableObject);
    public static void SendHookedObject(HookableObject hookableObject) => HookedObjectEvent?.Invoke(hookableObject);
    public static void SendDropObject(HookableObject hookableObject) => DropObjectEvent?.Invoke(hookableObject);
    public static void SendPlacedObject(HookableObject hookableObject) => PlacedObjectEvent?.Invoke(hookableObject);
}
