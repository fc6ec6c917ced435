/*
 * Reports an advance of a named item; the description and value are optional and must be set
 * before the event is sent, since the constructor fills in neither.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>Something the player owns moved up a step.</summary>
public sealed class ProgressionSchema : ClosedSchema
{
    public ProgressionSchema(string? itemName)
    {
        m_eventName = "progression";
        SetDictValue<AppActionType>(itemName);
    }

    public void SetDescription(string? desc) => SetDictValue<AppActionContext>(desc);
    public void SetValue(int val) => SetDictValue<AppActionValue>(val);
}
