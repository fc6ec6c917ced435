namespace CVMarket.Market;

// When the journal goes to the backend. Nothing is sent on a timer: what is left waits for the next change or start.
public sealed partial class MutationHistoryManager
{
    public const int DEFAULT_TIMEOUT = 10_000;
    public const int DEFAULT_POSITIVE_MUTATIONS_COUNT = 10;

    private int m_timeOutMax = DEFAULT_TIMEOUT;
    private int m_mutationCountMax = DEFAULT_POSITIVE_MUTATIONS_COUNT;
    private int m_positiveMutationCount;
    private long m_timeStamp;
    private bool m_canSendToServer;

    public bool TimeOut() => TimeUtils.GetEpochTimeMills() - m_timeStamp > m_timeOutMax;

    /// <summary>Sends every unconfirmed record, if a threshold has been reached or the send is forced.</summary>
    public void RequestSendToServer(bool forceSend = false)
    {
        if (!forceSend && !m_canSendToServer)
            return;

        m_canSendToServer = false;
        if (m_lastMutationIndexSent + 1 >= m_currentMutationIndex)
            return;

        m_timeStamp = TimeUtils.GetEpochTimeMills();
        List<Mutation> records =
        [
            .. m_bankMutationTree.Values.Concat(m_inventoryMutationTree.Values)
                .SelectMany(ofOneKey => ofOneKey)
                .OrderBy(record => record.mutationIndex),
        ];
        if (records.Count == 0)
            return;

        // Whatever was merged into a record after it left would be deleted with it, without having been applied.
        m_lastMutationIsValid = false;
        PartialOnlineData.SendPartialOnlineData(
            new(records, [PartialOnlineData.BANK_OBJECT, PartialOnlineData.INVENTORY_OBJECT]),
            error: null,
            SendPartialOnlineDataSuccessCallback);
    }

    private void ReadThresholds()
    {
        if (Trellis.GameSettings.GetGameSettings()?.mutationHistorySettings is not { } settings)
            return;

        m_timeOutMax = Math.Max(settings.defaultTimeOut, DEFAULT_TIMEOUT);
        m_mutationCountMax = Math.Max(settings.defaultPositiveMutationsCount, DEFAULT_POSITIVE_MUTATIONS_COUNT);
    }

    private void CheckIfNeedsSendToServer(int amount)
    {
        if (amount >= 0 && m_positiveMutationCount < m_mutationCountMax && !TimeOut())
            return;

        m_positiveMutationCount = 0;
        m_canSendToServer = true;
        m_lastMutationIsValid = false;
    }

    private void SendPartialOnlineDataSuccessCallback(ResponseObjectHandler objHandler)
    {
        // The new bank and inventory must be on disk before the records that they include are deleted.
        Trellis.Server.WriteOutCache();
        if (objHandler.GetHitFromIndex<MutationHistoryData>(0) is { } receipt)
            ClearQueue(receipt.currentMutationIndex);
        RequestSendToServer();
    }
}
