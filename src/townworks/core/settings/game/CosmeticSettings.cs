/*
 * Carries the unlock list and two tuning numbers; the numbers start at 3 and 1000, but the list is
 * null until set, so readers must allow for that.
 */
namespace CVCore;

/// <summary>The order in which cosmetics unlock, by client id.</summary>
public sealed class CosmeticSettings : ServerObjectBase
{
    public string[]? cosmeticUnlockOrder;
    public int unlockEveryLevel = 3;
    public int timeBeforeMissOutShown = 1000;

    protected override void AddMappings()
    {
        AddMapping("cosmeticUnlockOrder", cosmeticUnlockOrder);
        AddMapping("unlockEveryLevel", unlockEveryLevel);
        AddMapping("timeBeforeMissOutShown", timeBeforeMissOutShown);
    }
}
