using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The application came to the front or left it.</summary>
public sealed class SessionSchema : ClosedSchema
{
    public enum State { STARTED, ENDED }

    public SessionSchema(State state)
    {
        m_eventName = "app_session";
        SetDictValue<AppActionContext>(state.ToString());
    }
}
