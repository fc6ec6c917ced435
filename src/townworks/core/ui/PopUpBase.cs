namespace CVCore.UI;

/// <summary>
/// The base of every pop-up: shown on top of the UI canvas, counted while open, and closed through its "Outro" animation if it
/// has one. Its animator starts the "Intro" by itself.
/// </summary>
public class PopUpBase : BaseBehaviour
{
    public const string ANIM_INTRO = "Intro";
    public const string ANIM_OUTRO = "Outro";

    private const int NO_SCHEMA = -1;

    private static int s_popupsActive;

    protected Action? m_closedcallback;
    protected UIAnimator? m_uiAnimator;

    private int m_analyticSchemaKey = NO_SCHEMA;
    private bool m_isCounted;

    /// <summary>True from the first <see cref="Close"/> on.</summary>
    public bool IsClosing { get; private set; }

    public static bool IsTherePopupActive() => s_popupsActive > 0;

    public static int NumPopupsActive() => s_popupsActive;

    /// <returns>Null when there is no canvas or the template has no <typeparamref name="T"/> on its root.</returns>
    public static T? ShowPopup<T>(Template template, Action? closedCallback = null) where T : PopUpBase =>
        InitialisePopup<T>(template.Instantiate(), closedCallback);

    /// <inheritdoc cref="ShowPopup{T}(Template, Action)"/>
    public static T? ShowPopup<T>(string resourcePath, Action? closedCallback = null) where T : PopUpBase =>
        ShowPopup<T>(Resources.Require<Template>(resourcePath), closedCallback);

    public static T? InitialisePopup<T>(SceneObject? model, Action? closedCallback) where T : PopUpBase
    {
        if (Trellis.Core.GetCanvas().OrNull() is not { } canvas || model is null)
            return null;

        canvas.Owner.AddChild(model).SetAsLastSibling();
        if (model.Get<T>() is not { } popUp)
            return null;

        CoreEvents.SendPopupShownEvent(popUp);
        popUp.InitialiseBase(closedCallback);
        return popUp;
    }

    public void InitialiseBase(Action? closedCallback)
    {
        m_closedcallback = closedCallback;
        m_isCounted = true;
        s_popupsActive++;
        m_uiAnimator = Owner.Get<UIAnimator>();
        UIEvents.SendPopUpShownEvent(s_popupsActive);
        CoreEvents.SystemBackPressed += HandleBackPressed;
    }

    /// <summary>Plays the outro, then calls back and destroys the pop-up. Only the first call counts.</summary>
    public void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Trellis.Audio.PlaySFX(Trellis.Audio.AudioSoundList.ButtonNegative);
        if (m_uiAnimator.IsAlive() && m_uiAnimator.CanPlay(ANIM_OUTRO))
            StartRoutine(PlayOutro(m_uiAnimator));
        else
            FinishClosing();

        if (GetSchema() is not null)
            Trellis.Analytics.CloseEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);

        // Asking for a sent event again would open a blank one under its key.
        m_analyticSchemaKey = NO_SCHEMA;
    }

    /// <summary>The handler of a close button.</summary>
    public void OnClosedPopUpPressed()
    {
        if (GetSchema() is { } schema && !schema.HasSetCloseType())
            schema.SetCloseType("Close");
        Close();
    }

    public void HandleBackPressed()
    {
        if (s_popupsActive == 1 && AllowHardBackButtonPress())
            Close();
    }

    /// <summary>A pop-up whose caller waits for a choice must answer false, or the back key would strand that caller.</summary>
    public virtual bool AllowHardBackButtonPress() => true;

    /// <summary>Opens this pop-up's analytics event; closing the pop-up sends it.</summary>
    public void CreateSchema()
    {
        if (m_analyticSchemaKey < 0)
            m_analyticSchemaKey = Trellis.Analytics.AddEventWithKey(new PlayerPopupSchema(GetType().ToString()));
    }

    public PlayerPopupSchema? GetSchema()
    {
        if (m_analyticSchemaKey < 0)
            return null;

        var schema = Trellis.Analytics.GetOrJoinEventWithKey<PlayerPopupSchema>(m_analyticSchemaKey);
        schema?.SetPopupType(GetType().ToString());
        return schema;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CoreEvents.SendPopupClosedEvent(this);
        if (!m_isCounted)
            return;

        s_popupsActive--;
        UIEvents.SendPopUpClosedEvent(s_popupsActive);
        CoreEvents.SystemBackPressed -= HandleBackPressed;
    }

    private IEnumerator PlayOutro(UIAnimator animator)
    {
        animator.PlayAnimation(ANIM_OUTRO, FinishClosing);

        // Another request can displace the outro together with its callback, and a pop-up gets no second chance to close.
        yield return Wait.While(() => animator.GetAnimator() is { Enabled: true, Current.Name: ANIM_OUTRO });
        FinishClosing();
    }

    private void FinishClosing()
    {
        Action? closed = m_closedcallback;
        m_closedcallback = null;
        try
        {
            closed?.Invoke();
        }
        finally
        {
            Owner.Destroy();
        }
    }
}
