namespace CVServer.Requests;

/// <summary>Fetches the settings for its delegate.</summary>
public sealed class GameSettingsServer(GameSettingsServer.IDelegate receiver) : BaseServer
{
    public interface IDelegate
    {
        void GetGameSettingsSuccess(ResponseObjectHandler objHandler);

        void GetGameSettingsCache(ResponseObjectHandler objHandler);

        void GetGameSettingsFail();
    }

    public void GetGameSettings(int cacheTimeout) => GameSettingsRequest.RequestGameSettings(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => receiver.GetGameSettingsFail(),
        receiver.GetGameSettingsSuccess,
        receiver.GetGameSettingsCache);
}
