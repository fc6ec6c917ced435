/*
 * Records an item change in one step from the constructor's arguments; a null item id or context
 * is skipped by SetDictValue, leaving its key absent.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>The player gained or lost an item.</summary>
public sealed class GameItemSchema : ClosedSchema
{
    public GameItemSchema(string? itemID, int quantity, string? context)
    {
        m_eventName = "game_item";
        SetDictValue<GameItemContext>(context);
        SetDictValue<GameItemType>(itemID);
        SetDictValue<GameItemValue>(quantity);
    }
}
