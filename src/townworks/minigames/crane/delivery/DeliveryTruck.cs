/*
 * Traces each collider that enters the trigger up to its load, counts the load if it has the
 * required tag and was not counted before, then destroys it unless the touching collider has an
 * exempt tag. Counting publishes the share reached and refreshes the label. Once that share is at
 * least 1, the level-complete effect and the outro play.
 */
namespace TownWorks.Game;

/// <summary>The trigger in a truck's bed. It swallows every load, counts those with its tag, and drives off once full.</summary>
public sealed class DeliveryTruck : Component, ITriggerListener
{
    public const string OUTRO_ANIM = "DeliveryTruck-Outro";
    public const string DNAGER_TAG = "DangerCheck";
    public const string BUILDER_TAG = "Builder";
    public const string HOOK_TAG = CraneTags.HOOK;
    private const string PROGRESS_FORMAT = "{0} / {1}";

    public required string m_requiredSupplyTag;
    public int m_requiredSupplies = 3;
    public required UIAnimator m_uiAnimator;
    public required Label m_progressText;
    public required MeshRenderer m_renderer;
    public required Material m_standardMat;
    public required Material m_glowMat;

    /// <summary>A load enters once with each of its colliders.</summary>
    private readonly HashSet<HookableObject> m_counted = [];

    private int m_currentSupplies;

    public string RequiredSupplyTag => m_requiredSupplyTag;

    public int CurrentSupplies => m_currentSupplies;

    public void ToggleGlowMaterial(bool m_isGlowing) => m_renderer.Material = m_isGlowing ? m_glowMat : m_standardMat;

    public void UpdateProgressText() =>
        m_progressText.Text = string.Format(PROGRESS_FORMAT, m_currentSupplies, m_requiredSupplies);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<HookableObject>() is not { } load)
            return;

        if (load.Owner.Tag == m_requiredSupplyTag && m_counted.Add(load))
            CountSupply();
        // The tag is that of the touching collider's object, not the load's, so a load can be
        // counted through an exempt part and destroyed only when another part enters.
        if (other.Owner.Tag is not (HOOK_TAG or BUILDER_TAG or DNAGER_TAG))
            load.Owner.Destroy();
    }

    protected override void OnCreate() => UpdateProgressText();

    private void CountSupply()
    {
        // The cast keeps the fraction: with 3 supplies needed, the first gives 0.33 where integer
        // division would give 0, and the third gives 1.
        float progress = (float)++m_currentSupplies / m_requiredSupplies;
        GameplayEvents.SendMinigameProgressChanged(progress);
        UpdateProgressText();
        if (progress < 1)
            return;

        VFXManager.Instance.LevelComplete();
        m_uiAnimator.PlayAnimation(OUTRO_ANIM);
    }
}
