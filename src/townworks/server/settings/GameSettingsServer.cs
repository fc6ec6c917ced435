/*
 * Makes one settings request and passes its outcome to the delegate given at construction, with
 * one delegate method for each of the error, success and cache callbacks.
 */
namespace CVServer.Requests;

/// <summary>Fetches the settings for its delegate.</summary>
public sealed class GameSettingsServer(GameSettingsServer.IDelegate receiver) : BaseServer
{
    private readonly IDelegate m_delegate = receiver;

    public interface IDelegate
    {
        void GetGameSettingsSuccess(ResponseObjectHandler objHandler);

        void GetGameSettingsCache(ResponseObjectHandler objHandler);

        /// <summary>
        /// Comes without a reason, as the error table is dropped.
        /// </summary>
        void GetGameSettingsFail();
    }

    public void GetGameSettings(int cacheTimeout) => GameSettingsRequest.RequestGameSettings(
        new BaseOptions { cacheTimeOut = cacheTimeout },
        _ => m_delegate.GetGameSettingsFail(),
        m_delegate.GetGameSettingsSuccess,
        m_delegate.GetGameSettingsCache);
}
