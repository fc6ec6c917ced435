namespace CVServer.Events;

/// <summary>What the backend client announces.</summary>
public static class ServerEvents
{
    public delegate void PlayerEvent(Player.Player? player);

    public delegate void ExtraDataEvent(JsonTable extraData);

    /// <summary>The backend has created a player. Requests made before this were dropped and must be made again.</summary>
    public static event PlayerEvent? NewPlayer;

    public static event PlayerEvent? GotPlayer;

    /// <summary>An answer carried extra data. Raised before that answer's callers hear of it.</summary>
    public static event ExtraDataEvent? ExtraData;

    public static void SendNewPlayerEvent(Player.Player? player) => NewPlayer?.Invoke(player);

    public static void SendGotPlayerEvent(Player.Player? player) => GotPlayer?.Invoke(player);

    public static void SendExtraDataEvent(JsonTable extraData) => ExtraData?.Invoke(extraData);
}
