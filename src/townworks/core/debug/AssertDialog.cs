/*
 * Builds a canvas with a title, a message and two buttons, and holds game time at zero while a
 * report is up. OnCreate lays out the visuals, and Initialise fills in the text, key and callbacks
 * for each report, so AssertManager can reuse one dialog. Either button restores the time scale
 * and then calls back.
 */
namespace CVCore.Debugging;

/// <summary>Shows one error report over everything else. It draws itself, so that it works when the content does not.</summary>
public sealed class AssertDialog : Component
{
    private const float TITLE_SIZE = 70;
    private const float MESSAGE_SIZE = 40;
    private const float BUTTON_SIZE = 60;

    private static readonly Color s_background = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// Rectangles are x, y, width and height as shares of the parent. Within the box the buttons
    /// take 0 to 0.1 of the height, the message 0.1 to 0.9 and the title the rest.
    /// </summary>
    private static readonly Rect s_box = new(0.05f, 0.075f, 0.9f, 0.85f);
    private static readonly Rect s_titleArea = new(0, 0.9f, 1, 0.1f);
    private static readonly Rect s_messageArea = new(0.1f, 0.1f, 0.8f, 0.8f);
    private static readonly Rect s_ignoreArea = new(0, 0, 0.5f, 0.1f);
    private static readonly Rect s_closeArea = new(0.5f, 0, 0.5f, 0.1f);

    /// <summary>
    /// Rich text is off so that markup inside an error message is shown as it stands.
    /// </summary>
    private readonly Label m_message = new() { FontSize = MESSAGE_SIZE, RichText = false };
    private string m_key = "";
    private float m_previousTimeScale;
    private Action? m_closedCallback;
    private Action<string>? m_ignoreCallback;

    /// <summary>Shows the report and stops game time until it is answered.</summary>
    public void Initialise(AssertManager.ErrorContainer errorContainer, Action closedCallback, Action<string> ignoreCallback)
    {
        m_message.Text = errorContainer.message;
        m_key = errorContainer.encrypt;
        m_closedCallback = closedCallback;
        m_ignoreCallback = ignoreCallback;
        // Each report must be answered before the next call, or the scale remembered here would be
        // the 0 set below.
        m_previousTimeScale = Time.Scale;
        Time.Scale = 0;
    }

    protected override void OnCreate()
    {
        Owner.Add(new Canvas { SortingOrder = int.MaxValue });
        // The button lambdas read the callback fields when pressed, so each report's own callbacks
        // and key are used.
        Owner.AddChild(Element("Box", s_box, new Image { Color = s_background }).With(
            Element("Title", s_titleArea, new Label { Text = "ASSERT", FontSize = TITLE_SIZE }),
            Element("Message", s_messageArea, m_message),
            Choice("IGNORE", s_ignoreArea, () => m_ignoreCallback?.Invoke(m_key)),
            Choice("CLOSE", s_closeArea, () => m_closedCallback?.Invoke())));
    }

    /// <param name="share">The part of the parent to fill, from 0 to 1.</param>
    private static SceneObject Element(string name, Rect share, Graphic graphic) =>
        new SceneObject(name).With(new UIRect { AnchorMin = share.Min, AnchorMax = share.Max, Size = Vector2.Zero }, graphic);

    private SceneObject Choice(string text, Rect share, Action chosen) =>
        Element(text, share, new Label { Text = text, FontSize = BUTTON_SIZE, BlocksPointer = true }).With(new Button(() =>
        {
            // Must come before the callback, which may show the next report at once; that report
            // would otherwise remember a scale of 0.
            Time.Scale = m_previousTimeScale;
            chosen();
        }));
}
