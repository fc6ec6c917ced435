namespace CVMarket.Events;

/// <summary>What the market announces.</summary>
public static class MarketEvents
{
    /// <summary>The item catalogue arrived, from the cache or the backend.</summary>
    public static event Action? InventoryItemsFetched;

    /// <summary>The product catalogue arrived, from the cache or the backend.</summary>
    public static event Action? ProductsFetched;

    /// <summary>The player's inventory arrived from the backend.</summary>
    public static event Action? InventoryFetched;

    /// <summary>The player's bank arrived from the backend.</summary>
    public static event Action? BankFetched;

    /// <summary>A currency arrived, or a balance changed.</summary>
    public static event Action? CurrencyUpdated;

    public static void SendInventoryItemsFetchedEvent() => InventoryItemsFetched?.Invoke();

    public static void SendProductsFetchedEvent() => ProductsFetched?.Invoke();

    public static void SendInventoryFetchedEvent() => InventoryFetched?.Invoke();

    public static void SendBankFetchedEvent() => BankFetched?.Invoke();

    public static void SendEventCurrencyUpdate() => CurrencyUpdated?.Invoke();
}
