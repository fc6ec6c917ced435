namespace CVGDPR;

/// <summary>The saved answer to one consent id.</summary>
internal readonly record struct StoredConsent(string Id)
{
    private const int UNANSWERED = -1;

    public bool IsAnswered => Trellis.Core.GetInt(BucketGDPR.AGREED, UNANSWERED, Id) != UNANSWERED;

    public bool Agreed => Trellis.Core.GetBool(BucketGDPR.AGREED, false, Id);

    /// <summary>Epoch milliseconds, or 0.</summary>
    public long Time => Trellis.Core.GetLong(BucketGDPR.TIME_AGREED, 0, Id);

    /// <summary>Writes to disk at once: an answer must not be lost to a crash.</summary>
    public void Store(bool agreed, long time)
    {
        Trellis.Core.SetBool(BucketGDPR.AGREED, agreed, Id);
        Trellis.Core.SetLong(BucketGDPR.TIME_AGREED, time, Id);
        Trellis.Core.SaveBucketData();
    }
}
