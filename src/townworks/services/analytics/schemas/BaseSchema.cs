using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>One analytics event: a name and typed values under fixed keys, the keys common to all events first.</summary>
public abstract class BaseSchema
{
    protected const string PLATFORM = "android";

    protected string? m_eventName;
    private readonly JsonTable m_dataDict = [];

    protected BaseSchema()
    {
        SetDictValue<EventInfoCreated>(TimeUtils.GetEpochTimeMills());
        SetDictValue<EventInfoTimezoneOffset>(TimeUtils.GetUTCOffsetHours());
        SetDictValue<AppSessionID>(Application.SessionId);
        SetDictValue<GameSessionID>(AnalyticsManager.SESSION_ID);
        SetDictValue<GameInfoID>(GameSettings.GAME_ID);
        SetDictValue<GamePlayerID>(Trellis.Server?.GetPlayerID());
        SetDictValue<AppInstallID>(Trellis.Server?.GetInstallID());
        SetDictValue<GameVendorID>(VendorID.get());
    }

    public string? EventName => m_eventName;

    /// <summary>Stores the value under the key, unless it is missing or not exactly of the key's type.</summary>
    public void SetDictValue<T>(object? value) where T : BaseParameterType, new()
    {
        var parameter = GetParameterType<T>();
        if (value?.GetType() == parameter.Type())
            m_dataDict[parameter.Name()] = value;
    }

    public V? GetDictValue<T, V>() where T : BaseParameterType, new()
    {
        var parameter = GetParameterType<T>();
        return typeof(V) == parameter.Type() && m_dataDict.TryGetValue(parameter.Name(), out var value) ? (V?)value : default;
    }

    /// <summary>The event's own table, stamped as handed over now.</summary>
    public JsonTable GetDataDictionary()
    {
        ApplySpecialParams();
        return m_dataDict;
    }

    /// <summary>A copy of the table that a provider may keep and change.</summary>
    public JsonTable GetDataHastable()
    {
        var copy = new JsonTable();
        foreach (var (key, value) in GetDataDictionary())
            copy[key] = value;
        return copy;
    }

    protected virtual void ApplySpecialParams()
    {
        SetDictValue<EventInfoType>(m_eventName ?? "");
        SetDictValue<GamePlayerID>(Trellis.Server?.GetPlayerID());
        SetDictValue<EventInfoSubmitted>(TimeUtils.GetEpochTimeMills());
    }

    protected void SetTextUnlessEmpty<T>(string? text) where T : BaseParameterType, new()
    {
        if (!string.IsNullOrEmpty(text))
            SetDictValue<T>(text);
    }
}
