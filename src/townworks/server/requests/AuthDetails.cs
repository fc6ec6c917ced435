namespace CVServer.Server;

/// <summary>Who this installation and its player are. Each field is kept in the preferences under its own name.</summary>
public sealed class AuthDetails
{
    /// <summary>The player's signing secret. Never log or show it.</summary>
    public string authCreationKey = "";

    public string authPlayerId = "";
    public string authInstallId = "";
    public string authGameEditionId = "";

    /// <summary>The application version for which the cache was last prepared.</summary>
    public string authGameEditionVersion = "";

    public string facebookAccessToken = "";
    public string authResourceVariant = "";

    /// <summary>The backend has asked that most requests be answered from the cache alone.</summary>
    public bool freezeRequests;

    public bool HasPlayer => authPlayerId != "";

    public void LoadFromPlayerPreferences()
    {
        authCreationKey = Read(nameof(authCreationKey));
        authPlayerId = Read(nameof(authPlayerId));
        authInstallId = Read(nameof(authInstallId));
        authGameEditionId = Read(nameof(authGameEditionId));
        authGameEditionVersion = Read(nameof(authGameEditionVersion));
        facebookAccessToken = Read(nameof(facebookAccessToken));
        authResourceVariant = Read(nameof(authResourceVariant));
        freezeRequests = Preferences.GetInt(nameof(freezeRequests)) == 1;
    }

    public void SaveToPlayerPreferences()
    {
        Preferences.SetString(nameof(authCreationKey), authCreationKey);
        Preferences.SetString(nameof(authPlayerId), authPlayerId);
        Preferences.SetString(nameof(authInstallId), authInstallId);
        Preferences.SetString(nameof(authGameEditionId), authGameEditionId);
        Preferences.SetString(nameof(authGameEditionVersion), authGameEditionVersion);
        Preferences.SetString(nameof(facebookAccessToken), facebookAccessToken);
        Preferences.SetInt(nameof(freezeRequests), freezeRequests ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Takes over and stores the player that the answer created.</summary>
    public void SaveAuth(ResponseObjectHandler created)
    {
        authPlayerId = created.GetObjectId() ?? "";
        authCreationKey = created.GetCreationKey() ?? "";
        authResourceVariant = Read(nameof(authResourceVariant));
        SaveToPlayerPreferences();
    }

    private static string Read(string key) => Preferences.GetString(key, "");
}
