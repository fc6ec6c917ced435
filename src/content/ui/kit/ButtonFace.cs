namespace TownWorks.Content;

/// <summary>Sinks a button's face onto its lip while it is pressed, and turns it grey while it cannot be.</summary>
public sealed class ButtonFace : Component
{
    private const float GREYING_SECONDS = 0.12f;

    private static readonly Color s_grey = Color.Hex(0xB9C1D6);

    private List<Label> m_captions = [];
    private float m_greyness;
    private float m_restHeight;
    private Color? m_shown;

    public required Image Face
    {
        get;
        init => (field, Color) = (value, value.Color);
    }

    public required Image Lip { get; init; }

    public required float Travel { get; init; }

    /// <summary>The colour while the button can be pressed. Lip and captions follow it.</summary>
    public Color Color { get; set; }

    private Selectable Control => field ??= Owner.Require<Selectable>();

    protected override void OnFirstFrame()
    {
        m_captions = Face.Owner.GetAllInChildren<Label>(includeInactive: true);
        m_restHeight = Face.Rect.AnchoredPosition.Y;
        m_greyness = Control.Interactable ? 0 : 1;
    }

    protected override void LateUpdate()
    {
        Face.Rect.AnchoredPosition = new Vector2(0, m_restHeight - (Control.IsPressed ? Travel : 0));
        m_greyness = Maths.MoveTowards(m_greyness, Control.Interactable ? 0 : 1, Time.RealDelta / GREYING_SECONDS);

        var color = Color.Lerp(Color, s_grey, m_greyness);
        if (color == m_shown)
            return;

        (m_shown, Face.Color, Lip.Color) = (color, color, Widgets.LipOf(color));
        foreach (var caption in m_captions)
            caption.OutlineColor = Lip.Color;
    }
}
