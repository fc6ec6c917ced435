namespace CVGDPR;

/// <summary>Announces whether the player may be tracked: at once, and again later for SDKs that are still starting.</summary>
public static class GDPREvents
{
    public static event Action<bool>? GDPRCanTrackEvent;
    public static event Action<bool>? DelayedGDPRCanTrackEvent;

    public static void SendGDPRCanTrackEvent(bool canTrack) => GDPRCanTrackEvent?.Invoke(canTrack);
    public static void SendDelayedGDPRCanTrackEvent(bool canTrack) => DelayedGDPRCanTrackEvent?.Invoke(canTrack);
}
