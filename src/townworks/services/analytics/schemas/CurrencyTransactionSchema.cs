/*
 * Reports a balance change as an event that is complete once constructed: the currency's name, the
 * adjustment, the new balance and a description, which is left out when null.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>A balance changed.</summary>
public sealed class CurrencyTransactionSchema : ClosedSchema
{
    public enum CurrencyType { SOFT, HARD }

    public CurrencyTransactionSchema(
        CurrencyType currencyType, string? currencyCode, long currencyValue, long newBalance, string? description)
    {
        m_eventName = "currency_transaction";
        SetDictValue<GameCurrencyType>(CurrencyName(currencyType, currencyCode));
        SetDictValue<GameCurrencyAdjustment>(currencyValue);
        SetDictValue<GameCurrencyBalance>(newBalance);
        SetDictValue<GameCurrencyContext>(description);
    }

    /// <summary>
    /// The code counts for SOFT alone: SOFT with "wood" gives "soft_currency_wood", SOFT without a
    /// code gives "soft_currency", and HARD gives "hard_currency" whatever the code.
    /// </summary>
    private static string CurrencyName(CurrencyType type, string? code)
    {
        if (type == CurrencyType.HARD)
            return "hard_currency";
        return string.IsNullOrEmpty(code) ? "soft_currency" : "soft_currency_" + code;
    }
}
