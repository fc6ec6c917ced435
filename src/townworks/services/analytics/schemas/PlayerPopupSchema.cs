/*
 * Follows one pop-up from showing to closing, with its type, close reason and a value set along
 * the way.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>One showing of a pop-up, and how it was closed.</summary>
public sealed class PlayerPopupSchema : OpenSchema
{
    public const string EVENT_NAME = "player_popup";

    public PlayerPopupSchema() => m_eventName = EVENT_NAME;

    public PlayerPopupSchema(string? popupType) : this() => SetPopupType(popupType);

    /// <summary>
    /// The key is the pop-up's type, so set the type before calling SetAsNewInstance; a later
    /// change would look up a different join id.
    /// </summary>
    public override string GetUniqueKeyForJoin() => GetDictValue<AppActionType, string>() ?? "";

    public void SetPopupType(string? popupType) => SetDictValue<AppActionType>(popupType);
    public void SetCloseType(string? closeType) => SetDictValue<AppActionContext>(closeType);
    public bool HasSetCloseType() => !string.IsNullOrEmpty(GetDictValue<AppActionContext, string>());
    public void SetValue(int val) => SetDictValue<AppActionValue>(val);
}
