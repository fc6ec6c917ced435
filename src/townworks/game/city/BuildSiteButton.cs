namespace TownWorks.Game;

/// <summary>Passes a tap on to its job pop-up.</summary>
public class BuildSiteButton : Component, IPointerEnterListener, IPointerExitListener, IPointerDownListener
{
    // The pop-up travels with the map, so a drag that begins on it also ends on it. That is not a tap.
    private const float LONGEST_TAP = 0.1f * Display.WIDTH;

    public BuildingSitePopUp m_buildingSitePopUp = null!;

    private bool m_isOver;
    private Vector2 m_pressPoint;

    public void OnPointerEnter(PointerEvent eventData) => m_isOver = true;

    public void OnPointerExit(PointerEvent eventData) => m_isOver = false;

    public void OnPointerDown(PointerEvent eventData) => m_pressPoint = eventData.Position;

    public void OnButtonDown()
    {
        if (m_isOver && Vector2.Distance(m_pressPoint, Input.PointerPosition) <= LONGEST_TAP)
            m_buildingSitePopUp.OnButtonPressed();
    }
}
