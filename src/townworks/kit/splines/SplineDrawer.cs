/*
 * Samples the spline into a line made on the first frame, and again on each fixed step while
 * m_updateInRealtime is set.
 */
namespace CVGameplay;

/// <summary>Shows a spline as a line.</summary>
public class SplineDrawer : LineDrawer
{
    public bool m_updateInRealtime;
    public Spline? m_spline;

    /// <summary>The number of straight pieces.</summary>
    public float m_accuracy = 100;

    private LineRenderer? m_lr;

    public LineRenderer? LineRender => m_lr;

    protected override void OnFirstFrame()
    {
        if (m_spline == null)
        {
            Log.Error($"Spline is null ({Owner})");
            return;
        }

        m_lr = CreateLine();
        Fill();
    }

    protected override void FixedUpdate()
    {
        if (m_updateInRealtime)
            Fill();
    }

    private void Fill()
    {
        if (m_lr == null || m_spline == null)
            return;

        m_lr.Points.Clear();
        // Counting points instead of testing t keeps rounding from dropping the end: an accuracy
        // of 100 gives 101 points, and GetPoint clamps a t just past 1.
        for (float t = 0; m_lr.Points.Count <= m_accuracy; t += 1 / m_accuracy)
            m_lr.Points.Add(m_spline.GetPoint(t));
    }
}
