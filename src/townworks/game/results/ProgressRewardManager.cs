namespace TownWorks.Game;

/// <summary>
/// Keeps the progress towards each cosmetic, from 0 to 100, and starts the pop-up that adds to it after a stage.
/// </summary>
public class ProgressRewardManager : MonoSingleton<ProgressRewardManager>
{
    public const int TARGET_PERCENT = 100;

    public delegate void BaiscDelegate();

    public delegate void StringDelegate(string clientID);

    public delegate void StringBoolDelegate(string clientID, bool unlocked);

    public enum Result { AdRewardShown, RewardRejected, RewardInProgress, PopupNotShown }

    public static event BaiscDelegate? ItemFillStartedEvent;
    public static event StringBoolDelegate? ItemFillEndedEvent;
    public static event StringDelegate? ItemAtTargetPercent;

    /// <summary>Without the block in the settings, one that is switched off.</summary>
    public static ProgressRewardSettings Settings => Corvane.GetGameSettings().gameplaySettings?.progressRewardSettings ?? new();

    public static void SendItemFillStartedEvent() => ItemFillStartedEvent?.Invoke();

    public static void SendItemFillEndedEvent(string clientID, bool unlocked) => ItemFillEndedEvent?.Invoke(clientID, unlocked);

    public static void SendItemAtTargetPercent(string clientID) => ItemAtTargetPercent?.Invoke(clientID);

    public bool IsEnabled() => Settings.isEnabled;

    public float GetRewardProgressFromClientID(string clientID) =>
        Corvane.GetFloat(BucketGameplaySubmodule.PROGRESS_REWARD_CURRENT_PERCENT, 0f, clientID);

    public void SetNewProgressForClientID(string clientID, float progress) =>
        Corvane.SetFloat(BucketGameplaySubmodule.PROGRESS_REWARD_CURRENT_PERCENT, progress, clientID);

    /// <summary>The points for a stage: its own entry in the settings, unless it has none or a negative one.</summary>
    public int GetRewardIncreaseForLevel(int levelCompletionIndex)
    {
        int[]? points = Settings.progressTowardsRewardOverride;
        return points.IsValidIndex(levelCompletionIndex) && points[levelCompletionIndex] >= 0
            ? points[levelCompletionIndex]
            : GetDefaultReward();
    }

    public int GetDefaultReward() => Settings.progressTowardsRewardDefault;

    public bool HasProgressedEnoughToUnlock(string clientID) => GetRewardProgressFromClientID(clientID) >= TARGET_PERCENT;

    public void UserSkippedReward(string clientID) => SetNewProgressForClientID(clientID, 0);

    /// <summary>The cosmetic that the next points go to. One that was earned and then left unclaimed counts as refused.</summary>
    public CosmeticData? PickCosmeticToFill()
    {
        var cosmetic = CosmeticManager.Instance.GetNextUnlock(ignoreAnyItemWithProgress: false);
        if (cosmetic == null || !HasProgressedEnoughToUnlock(cosmetic.clientID))
            return cosmetic;

        CosmeticManager.Instance.SkipItemWithClientID(cosmetic.clientID);
        UserSkippedReward(cosmetic.clientID);
        return PickCosmeticToFill();
    }

    /// <summary>Reports exactly one result, except that a call while the pop-up is showing does nothing.</summary>
    /// <param name="levelForOverride">The index of the stage just completed.</param>
    public void TryDoUnlockFlow(int levelForOverride, Action<Result>? callback)
    {
        bool hasEverything = CosmeticManager.Instance.HasUnlockedAllItemsInCosmeticOrder();
        if (!hasEverything && PopUpProgressReward.IsShowing())
            return;

        if (hasEverything || !IsEnabled() || PickCosmeticToFill() == null)
            callback?.Invoke(Result.PopupNotShown);
        else
            PopUpBase.ShowPopup<PopUpProgressReward>(PopUpProgressReward.PREFAB_NAME)?.Config(levelForOverride, callback);
    }
}
