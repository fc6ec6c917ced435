namespace CVGameplay;

/// <summary>Gives keys for completed levels, works out the prizes, and opens the prize box once there are enough keys.</summary>
public class PrizeManager : MonoSingleton<PrizeManager>
{
    public const int NUMBER_OF_PRIZES = 9;
    public const int KEYS_NEEDED_FOR_UNLOCK = 3;

    private static readonly PrizeBoxSettings s_switchedOff = new();

    internal static PrizeBoxSettings Settings => Corvane.GetGameSettings().gameplaySettings?.prizeBoxSettings ?? s_switchedOff;

    internal static int Visits => Corvane.GetInt(BucketGameplaySubmodule.VISITS_TO_PRIZE_BOX_SCREEN, 0);

    public bool IsEnabled() => Settings.enabled;

    public bool WillLevelGiveKey(int level) =>
        IsEnabled() && level != 0 && Settings.giveKeyEveryX is not 0 and var every && level % every == 0;

    public bool TryGiveKey(int level)
    {
        if (!WillLevelGiveKey(level))
            return false;

        Corvane.IncrementAndSetInt(BucketGameplaySubmodule.PRIZE_BOX_KEYS);
        return true;
    }

    public int GetKeyCount() => Corvane.GetInt(BucketGameplaySubmodule.PRIZE_BOX_KEYS, 0);

    /// <summary>The coins of the next box, in the order in which its chests are opened.</summary>
    public int[] GetNextUnlocks()
    {
        int first = Corvane.GetInt(BucketGameplaySubmodule.PRIZE_BOX_CURRENT_INDEX, 0);
        return [.. Enumerable.Range(first, NUMBER_OF_PRIZES).Select(GetWrappedPrize)];
    }

    public int GetWrappedPrize(int index) =>
        GetPrizeAmountScaled(EntryOf(Settings.prizeOrder, index, Settings.repeatLastXPrizeOrder) ?? 0);

    public int GetPrizeAmountScaled(int prizeAmount) => Maths.RoundToInt(Settings.prizeOrderScalar * (Visits + 1) * prizeAmount);

    /// <param name="callback">Runs when the box has closed, at once when none is due, and never while one is showing.</param>
    public bool TryDoUnlockFlow(Action? callback)
    {
        if (PopUpPrizeBox.IsShowing())
            return false;

        if (!IsEnabled() || GetKeyCount() < KEYS_NEEDED_FOR_UNLOCK)
        {
            callback?.Invoke();
            return false;
        }

        PopUpBase.ShowPopup<PopUpPrizeBox>(PopUpPrizeBox.PREFAB_NAME, callback)?.Config(GetNextUnlocks());
        return true;
    }

    /// <summary>Reads an order whose last entries repeat for ever. An empty order has no entry.</summary>
    internal static int? EntryOf(int[]? order, int index, int repeatLast)
    {
        if (order is not { Length: > 0 })
            return null;

        int repeated = Math.Max(repeatLast, 1);
        if (index >= order.Length)
            index = order.Length - repeated + (index - order.Length) % repeated;
        return order[Math.Max(index, 0)];
    }
}
