/*
 * Animates one tipper from two readings, its position and its fill. After the frame's updates,
 * Roll turns the change in position into wheel angle and body pitch; ShowLoad then eases a shown
 * fill towards the true one and draws the sag, heap and needle from it. Both write to m_sprung,
 * one its angles and the other its position.
 */
namespace TownWorks.Content;

/// <summary>Brings a tipper to life: wheels roll, springs give, the heap grows and the needle follows the load.</summary>
internal sealed class TruckMotion : Component
{
    private const float SAG = 0.13f;
    private const float DIP_PER_ACCELERATION = 0.11f;
    private const float GREATEST_DIP = 3;
    private const float SPRING_RATE = 9;

    // The fill changes in physics steps, which some frames lack.
    private const float SMOOTHING_RATE = 45;

    public required FillingTruck m_truck;
    public required SceneObject[] m_wheels;
    public required SceneObject m_sprung;
    public required SceneObject m_load;
    public required SceneObject m_needle;

    /// <summary>They play while the load grows.</summary>
    public required ParticleEmitter[] m_splash;

    private float m_travelled;
    private float m_speed;
    private float m_dip;
    private float m_shownFill;

    /// <summary>
    /// Distance along the truck's own heading, which measures travel only while the truck drives
    /// straight.
    /// </summary>
    private float Travelled => Vector3.Dot(Owner.Position, Owner.Forward);

    /// <summary>
    /// Otherwise the starting position would count as distance covered in the first frame.
    /// </summary>
    protected override void OnFirstFrame() => m_travelled = Travelled;

    protected override void LateUpdate()
    {
        // Roll divides by the time step, and a NaN from 0 / 0 could linger in m_dip.
        if (Time.Delta <= 0)
            return;

        Roll();
        ShowLoad();
    }

    private void Roll()
    {
        float speed = (Travelled - m_travelled) / Time.Delta;
        // Braking gives a positive angle: losing 10 units of speed per second asks for 1.1
        // degrees, and the limit is met at about 27.
        float dip = Maths.Clamp((m_speed - speed) / Time.Delta * DIP_PER_ACCELERATION, -GREATEST_DIP, GREATEST_DIP);
        (m_travelled, m_speed, m_dip) = (Travelled, speed, Approach(m_dip, dip, SPRING_RATE));
        m_sprung.LocalEulerAngles = new Vector3(m_dip, 0, 0);
        foreach (var wheel in m_wheels)
            wheel.LocalEulerAngles = new Vector3(m_travelled / Trucks.WHEEL_RADIUS * Maths.RAD_TO_DEG, 0, 0);
    }

    private void ShowLoad()
    {
        // Compared before the easing below, so the gap left by one physics step keeps the splash
        // going through frames without one.
        bool isFilling = m_truck.FillAmount - m_shownFill > 0.001f;
        foreach (var emitter in m_splash)
        {
            if (!isFilling)
                emitter.Stop();
            else if (!emitter.IsEmitting)
                emitter.Play();
        }

        m_shownFill = Approach(m_shownFill, m_truck.FillAmount, SMOOTHING_RATE);
        float surplus = MathF.Max(0, m_shownFill - FillingTruck.TOP_OF_TRUCK);
        m_sprung.LocalPosition = Vector3.Down * SAG * m_shownFill;
        // The first term reaches 1 at a fill of 0.35; each 0.01 above TOP_OF_TRUCK adds another
        // 0.06.
        m_load.LocalScale = new Vector3(1, MathF.Min(1, 0.3f + 2 * m_shownFill) + 6 * surplus, 1);
        m_needle.LocalEulerAngles = new Vector3(0, 0, LoadDial.AngleOf(m_shownFill));
    }

    /// <summary>
    /// The exponential makes easing independent of frame rate: two half steps leave the same gap as
    /// one whole step.
    /// </summary>
    private static float Approach(float value, float target, float rate) =>
        float.Lerp(target, value, MathF.Exp(-rate * Time.Delta));
}
