/*
 * Samples the pointer once a frame and answers queries through one gate. Update copies the
 * engine's pressed, held and released states into slot PRIMARY, LateUpdate wipes the two one-frame
 * arrays, and the getters pass their array to AllowInput. Ad and pop-up events keep the state that
 * closes the gate. Sampling goes on behind a closed gate, so a pointer still held when it opens
 * reads as held.
 */
using EngineInput = TownWorks.Engine.Input;

namespace CVCore.Input;

/// <summary>The input gate: keeps a touch meant for an ad or a blocking pop-up from reaching the game.</summary>
public sealed class CVInputController : Component
{
    /// <summary>The only finger that a pointer has; any further ones are never down.</summary>
    private const int PRIMARY = 0;

    private readonly List<PopUpBase> m_showingPopUps = [];
    private bool[] m_mouseDown = [false];
    private bool[] m_mouseDownThisFrame = [false];
    private bool[] m_mouseUpThisFrame = [false];
    /// <summary>
    /// Raised when an ad starts to show, if the settings ask for it; lowered on AdShown, on
    /// AdFailedShow and when a pop-up closes.
    /// </summary>
    private bool m_interstitialShowing;
    private int m_maxFingerCount = 1;
    private bool m_stopInputDuringAds = true;
    private List<Template> m_popUpsToStopInput = [];

    public void Initialise(CoreInputInterface inputInterface)
    {
        m_popUpsToStopInput = inputInterface.GetPopUpsToStopInput();
        m_stopInputDuringAds = inputInterface.GetStopInputDuringAds();

        // Has to be at least 1, because Update writes slot PRIMARY without a check.
        m_maxFingerCount = inputInterface.GetMaxFingerCount();
        m_mouseDown = new bool[m_maxFingerCount];
        m_mouseDownThisFrame = new bool[m_maxFingerCount];
        m_mouseUpThisFrame = new bool[m_maxFingerCount];

        // The events are static and OnDestroy detaches one handler from each, so a second
        // Initialise would leave handlers behind.
        AdEvents.AdStartedShow += HandleAdStartedShow;
        AdEvents.AdShown += HandleAdShown;
        AdEvents.AdFailedShow += HandleAdFailedShow;
        CoreEvents.PopupShown += HandlePopupShown;
        CoreEvents.PopupClosed += HandlePopupClosed;
    }

    public bool GetMouseButtonDown(int fingerIndex) => AllowInput(m_mouseDownThisFrame, fingerIndex);

    public bool GetMouseButtonUp(int fingerIndex) => AllowInput(m_mouseUpThisFrame, fingerIndex);

    public bool GetMouseButton(int fingerIndex) => AllowInput(m_mouseDown, fingerIndex);

    public bool AllowInput(bool[] buttonArray, int button) =>
        buttonArray.IsValidIndex(button) && buttonArray[button] && !m_interstitialShowing && !ShowingPopUp();

    public bool ShowingPopUp() => m_showingPopUps.Count > 0;

    protected override void Update()
    {
        m_mouseDownThisFrame[PRIMARY] = EngineInput.PointerPressed;
        m_mouseDown[PRIMARY] = EngineInput.PointerHeld;
        m_mouseUpThisFrame[PRIMARY] = EngineInput.PointerReleased;
    }

    protected override void LateUpdate()
    {
        // The held state is not wiped, since a hold spans frames.
        Array.Clear(m_mouseDownThisFrame);
        Array.Clear(m_mouseUpThisFrame);
    }

    protected override void OnDestroy()
    {
        AdEvents.AdStartedShow -= HandleAdStartedShow;
        AdEvents.AdShown -= HandleAdShown;
        AdEvents.AdFailedShow -= HandleAdFailedShow;
        CoreEvents.PopupShown -= HandlePopupShown;
        CoreEvents.PopupClosed -= HandlePopupClosed;
    }

    private void HandleAdStartedShow() => m_interstitialShowing |= m_stopInputDuringAds;

    private void HandleAdShown(string? location)
    {
        EngineInput.Reset();
        m_interstitialShowing = false;
    }

    private void HandleAdFailedShow() => m_interstitialShowing = false;

    private void HandlePopupShown(PopUpBase popUp)
    {
        // Types are compared exactly, so a pop-up of a derived type does not block. A template
        // without a PopUpBase yields null and matches nothing.
        if (m_popUpsToStopInput.Exists(template => template.Prototype.Get<PopUpBase>()?.GetType() == popUp.GetType()))
            m_showingPopUps.Add(popUp);
    }

    private void HandlePopupClosed(PopUpBase popUp)
    {
        // Pop-ups that do not block are absent from the list, and Remove then does nothing.
        m_showingPopUps.Remove(popUp);
        m_interstitialShowing = false;
    }
}
