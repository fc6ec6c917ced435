namespace TownWorks.Game;

/// <summary>Fetches the levels for its delegate, in the order that the backend sends with them.</summary>
public sealed class LevelServer(LevelServer.IDelegate myDelegate) : BaseServer
{
    public interface IDelegate
    {
        /// <summary>May come twice for one request: from the cache, then from the backend. It may be empty.</summary>
        void GetLevelsSuccess(Level[] levels);

        void GetLevelsFail(JsonTable error);
    }

    private const int CACHE_TIME_OUT = 5000;

    private readonly IDelegate m_delegate = myDelegate;

    public void GetLevels() => LevelRequest.GetLevels(
        new BaseOptions { cacheTimeOut = CACHE_TIME_OUT, requestGroupId = m_requestGroupId },
        CacheSearchCriteria.For<Level>(),
        [CacheSearchCriteria.For<LevelOrder>()],
        GetLevelsFailed,
        GetLevelsSuccessCallback,
        GetLevelsSuccessCallback);

    // An incomplete answer is cached too, so it must never be fatal: what it lacks is left out.
    private void GetLevelsSuccessCallback(ResponseObjectHandler objHandler)
    {
        string[] order = objHandler.GetHelperObject<LevelOrder>()?.orderedLevelIDs ?? [];
        m_delegate.GetLevelsSuccess([.. order.Select(objHandler.GetHit<Level>).OfType<Level>()]);
    }

    private void GetLevelsFailed(JsonTable error) => m_delegate.GetLevelsFail(error);
}
