namespace CVCore.UI;

/// <summary>Blocks play while the device is offline, and closes itself once it is not.</summary>
public sealed class PopUpForceConnection : PopUpBase
{
    private const float CHECK_TIME = 1;

    /// <summary>Not consulted: the gate always closes when the connection is back.</summary>
    public bool m_autoCloseWhenConnection;

    private float m_timer = CHECK_TIME;

    public override bool AllowHardBackButtonPress() => false;

    protected override void Update()
    {
        m_timer -= Time.Delta;
        if (m_timer > 0)
            return;

        m_timer = CHECK_TIME;
        if (!Trellis.Core.IsAirplaneMode())
            Close();
    }
}
