namespace CVGDPR;

/// <summary>The platform's advertising identifier.</summary>
public interface IAdvertisingIdentity
{
    public delegate void Answer(string advertisingId, bool trackingEnabled, string? error);

    /// <summary>Answers on a later frame.</summary>
    void Request(Answer answer);
}
