/*
 * Fills one truck and settles its fate. While rubble pours, LoadingChute calls UpdateProgress in
 * each physics step, which raises the fill and moves the visuals that depend on it.
 * TriggerResolution ends the filling, called either from there on reaching MAX_FILL or by
 * VehicleQueue when the truck is sent; m_completed lets only the first call through. An AWFUL
 * verdict also starts BreakUp, which swaps in the broken trailer, raises the failure event and,
 * after a pause, fails the stage.
 */
using static CVCore.Haptics.HapticsManager;

namespace TownWorks.Game;

/// <summary>A truck to be filled. It is judged once: when it is sent, or when overfilling bursts its trailer.</summary>
public sealed class FillingTruck : Component
{
    public enum Verdict
    {
        /// <summary>
        /// Brings only the sad reaction: the queue still moves on and counts the truck as it does a
        /// GOOD one.
        /// </summary>
        BAD,
        GOOD,
        AWFUL,
    }

    public const string ANIM_DELIVERYTRUCK_WOBBLE = "DeliveryTruck-Wobble";
    public const float RUBBLE_MAX_HEIGHT = 1.7f;

    /// <summary>A good load is more than this, and less than <see cref="MAX_FILL"/>.</summary>
    public const float MEAGRE_FILL = 0.6f;
    public const float TOP_OF_TRUCK = 1f;
    /// <summary>
    /// At the default speed of 0.5 pouring gets here after 2.2 seconds, and GOOD begins just after
    /// 1.2 seconds.
    /// </summary>
    public const float MAX_FILL = 1.1f;

    private const float SWAP_MESH_AMOUNT = 0.7f;
    private const float VFX_WARM_DELAY = 0.15f;
    private const float GAME_OVER_DELAY = 1.5f;
    private const float HAPTICS_GAP = 0.1f;
    private const int HAPPY_HAPTICS = 4;
    private const int SAD_HAPTICS = 6;

    /// <summary>Fill per second of pouring.</summary>
    public float m_progressSpeed = 0.5f;
    public required SceneObject m_rubblePlane;
    public required Label m_feedbackText;
    public required ParticleEmitter m_feedbackParticles;
    public required Material m_happyEmojiParticle;
    public required Material m_sadEmojiParticle;
    public UIAnimator[] m_truckAnim = [];

    /// <summary>Its first blend shape bulges with the load.</summary>
    public required SkinnedMeshRenderer m_truckBody;
    public required SceneObject m_trailer;
    public required SceneObject m_brokenTrailer;
    public required Body[] m_brokenTrailerSides;
    public required SceneObject m_centreOfTruck;
    public float m_explosionForce;
    public float m_explosionUpForce;
    public required SceneObject m_explodeVFX;
    public required SceneObject m_sideCanvas;
    public required SceneObject[] m_fillingPlanes;

    private bool m_completed;
    /// <summary>
    /// Set once the wobble has started, so that Update does not restart it in each frame; no mesh
    /// changes here.
    /// </summary>
    private bool m_swappedMesh;
    private float m_fillAmount;
    private bool m_initLoadingPlaneShow;

    public event Action<Verdict>? Judged;

    /// <summary>0 is empty and 1 is full to the top.</summary>
    public float FillAmount => m_fillAmount;

    public bool IsJudged => m_completed;

    /// <summary>
    /// Both limits lie outside GOOD: 0.6 is BAD, 0.61 and 1.09 are GOOD, and 1.1 is AWFUL. The
    /// order of the arms matters, since a fill of 1.2 would pass the second test as well.
    /// </summary>
    public static Verdict VerdictFor(float fill) => fill switch
    {
        >= MAX_FILL => Verdict.AWFUL,
        > MEAGRE_FILL => Verdict.GOOD,
        _ => Verdict.BAD,
    };

    /// <summary>Takes one step's worth of rubble.</summary>
    public void UpdateProgress()
    {
        if (m_completed)
            return;

        m_fillAmount += Time.Delta * m_progressSpeed;
        TryShowInitLoadingPlane();
        // The lerp clamps, so the rubble stops rising at a fill of 1, while the bulge below goes
        // on growing until the burst. A fill of 0.5 puts the plane at 0.85.
        m_rubblePlane.LocalPosition = Vector3.LerpClamped(Vector3.Zero, Vector3.Up * RUBBLE_MAX_HEIGHT, m_fillAmount);
        m_truckBody.SetBlendShapeWeight(0, m_fillAmount * SkinnedMeshRenderer.FULL_WEIGHT);
        if (m_fillAmount >= MAX_FILL)
            TriggerResolution();
    }

    public void TriggerResolution()
    {
        if (m_completed)
            return;

        // Set before anything reacts, so that a second call, such as a send after a burst, neither
        // judges nor buzzes again.
        m_completed = true;
        var verdict = VerdictFor(m_fillAmount);
        if (verdict == Verdict.GOOD)
            React(m_happyEmojiParticle, HAPPY_HAPTICS, HapticType.MEDIUM);
        else
            React(m_sadEmojiParticle, SAD_HAPTICS, HapticType.HEAVY);

        if (verdict == Verdict.AWFUL)
        {
            m_feedbackText.Text = SafeLocalisedText(LocalisationKeys.FillingTruck_TooFull, "Too Full!");
            Buzz(SAD_HAPTICS, HapticType.HEAVY);
            StartRoutine(BreakUp());
        }
        // Listeners hear of a burst here, ahead of the failure event, which BreakUp holds back by
        // VFX_WARM_DELAY.
        Judged?.Invoke(verdict);
    }

    public void ShowLoadingPlanes(bool show)
    {
        foreach (var plane in m_fillingPlanes)
            plane.ActiveSelf = show;
    }

    protected override void OnCreate() => ShowLoadingPlanes(false);

    protected override void OnFirstFrame()
    {
        m_feedbackParticles.Owner.ActiveSelf = false;
        m_feedbackText.Text = "";
        m_fillAmount = 0;
    }

    protected override void Update()
    {
        if (m_swappedMesh || m_fillAmount < SWAP_MESH_AMOUNT)
            return;

        m_swappedMesh = true;
        foreach (var animator in m_truckAnim)
            animator.PlayAnimation(ANIM_DELIVERYTRUCK_WOBBLE);
    }

    private void TryShowInitLoadingPlane()
    {
        if (m_initLoadingPlaneShow || m_fillAmount <= 0)
            return;

        m_initLoadingPlaneShow = true;
        ShowLoadingPlanes(true);
    }

    private void React(Material emoji, int haptics, HapticType strength)
    {
        m_feedbackParticles.Material = emoji;
        m_feedbackParticles.Owner.ActiveSelf = true;
        Buzz(haptics, strength);
    }

    private IEnumerator BreakUp()
    {
        m_explodeVFX.ActiveSelf = true;
        // Gives the explosion time to show before the trailer is swapped behind it.
        yield return Wait.Seconds(VFX_WARM_DELAY);

        foreach (var animator in m_truckAnim)
            animator.SetAnimatorSpeed(0);
        m_trailer.ActiveSelf = false;
        m_sideCanvas.ActiveSelf = false;
        m_brokenTrailer.ActiveSelf = true;
        ShowLoadingPlanes(false);
        foreach (var side in m_brokenTrailerSides)
        {
            var outwards = (side.Owner.Position - m_centreOfTruck.Position).Normalized;
            side.IsKinematic = false;
            // The outward part has a length of one, so m_explosionUpForce is a ratio to it: with
            // 0.5 and a force of 100, a side gets 100 outwards plus 50 upwards.
            side.AddForce((outwards + Vector3.Up * m_explosionUpForce) * m_explosionForce);
        }
        GameplayEvents.SendFillingTrucksFailed();

        yield return Wait.Seconds(GAME_OVER_DELAY);
        GameManager.Instance.StageFailed();
    }

    private static void Buzz(int count, HapticType strength) =>
        Corvane.TriggerHapticsBurst(count, HAPTICS_GAP, strength, useRealTime: true);

    private static string SafeLocalisedText(string key, string defaultValue) =>
        Trellis.Localisation is null ? defaultValue : Corvane.GetLocalisedText(key);
}
