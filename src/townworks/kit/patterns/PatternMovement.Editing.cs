/*
 * Gives outside code the step's settings through properties and methods over the same fields that
 * playback reads, so a new start or end counts from the next value applied. Both can be set
 * directly or grabbed from the moved object's present local transform.
 */
namespace CVGameplay;

// What a tool needs to place a step and to show it.
public partial class PatternMovement
{
    public Color m_directionColour = new(0, 1, 0);

    public int Loops => m_loops;
    public TYPE PatternType => m_type;
    public bool PlayAtStart => m_playAtStart;
    public float Duration => m_duration;
    public Vector3 Initial => m_initial;
    public Vector3 End => m_end;

    public DirectionVector RotationDirectionVector
    {
        get => m_rotationDirectionVector;
        set => m_rotationDirectionVector = value;
    }

    public bool Orientate
    {
        get => m_orientateToSplineDirection;
        set => m_orientateToSplineDirection = value;
    }

    public TYPE GetPatternType() => m_type;
    public Vector3 GetStart() => m_initial;
    public Vector3 GetEnd() => m_end;

    /// <summary>
    /// All step types share this one start and end, and no grab checks the type: a scale grabbed
    /// for a turning step would be read as Euler angles.
    /// </summary>
    public void GrabRotationInitial() => m_initial = MovementTransform.LocalEulerAngles;
    public void GrabRotationEnd() => m_end = MovementTransform.LocalEulerAngles;
    public void GrabScaleInitial() => m_initial = MovementTransform.LocalScale;
    public void GrabScaleEnd() => m_end = MovementTransform.LocalScale;
    public void SetPositionInitial(Vector3 pos) => m_initial = pos;
    public void SetPositionEnd(Vector3 pos) => m_end = pos;
    /// <summary>
    /// Shifts both ends alike, so the path keeps its length and direction.
    /// </summary>
    public void ApplyOffset(Vector3 offset) => (m_initial, m_end) = (m_initial + offset, m_end + offset);
    public void SetEditorValues(Color colour) => m_directionColour = colour;

    public Vector3 GetSplinePoint(float t) => m_spline.GetPoint(t);
    public int GetSplineCount() => m_spline.CurveCount;
    public Vector3 GetSplineDirection(float t) => m_spline.GetVelocity(t).Normalized;
    public Color GetSplineDirectionColour() => m_directionColour;
}
