namespace CVCore;

public sealed partial class Trellis
{
    private GameSettingsAccess? m_gameSettingsAccess;

    public static GameSettingsAccess GameSettings => Instance.m_gameSettingsAccess!;

    public static void InitialiseGameSettingsTrellis(GameSettingsManager? gameSettingsManager) =>
        Instance.m_gameSettingsAccess ??= new(gameSettingsManager);

    /// <summary>The remote settings.</summary>
    public sealed class GameSettingsAccess(GameSettingsManager? gameSettingsManager)
    {
        private readonly GameSettingsManager? m_gameSettingsManager = gameSettingsManager;

        /// <summary>The current document, at once. Null only without a manager, which start-up always provides.</summary>
        public GameSettings GetGameSettings() => m_gameSettingsManager?.GetGameSettings()!;
    }
}
