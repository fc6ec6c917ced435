/*
 * Reports an action on a named system, with a number attached; both constructors end in the one
 * that takes the action as text.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The player did something to a named system.</summary>
public sealed class PlayerInteractionSchema : ClosedSchema
{
    public enum InteractionAction { TOGGLED, COLLECT, DOUBLE, TRIPLE, ACCEPT, DECLINE, CORRECT, WRONG, CLICK, EXIT, NONE }

    /// <summary>
    /// Passes the member's name unchanged, so CLICK is sent in capitals and must match any text
    /// given to the other constructor.
    /// </summary>
    public PlayerInteractionSchema(string? systemInteractWith, InteractionAction interactionAction, int value)
        : this(systemInteractWith, interactionAction.ToString(), value)
    {
    }

    public PlayerInteractionSchema(string? systemInteractWith, string? interactionAction, int value)
    {
        m_eventName = "player_interaction";
        SetDictValue<AppActionContext>(systemInteractWith);
        SetDictValue<AppActionType>(interactionAction);
        SetDictValue<AppActionValue>(value);
    }
}
