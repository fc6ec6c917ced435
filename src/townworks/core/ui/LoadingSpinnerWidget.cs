namespace CVCore.UI;

/// <summary>A spinner that shows while at least one request it was told about is pending.</summary>
public sealed class LoadingSpinnerWidget : BaseBehaviour
{
    /// <summary>Switched on and off with the spinner.</summary>
    public SceneObject[] m_turnOnObjects = [];

    private int m_numPendingRequests;

    public void AddRequest()
    {
        m_numPendingRequests++;
        ActivateSpinner(true);
    }

    public void RemoveRequest()
    {
        if (--m_numPendingRequests <= 0)
            Clear();
    }

    public void Clear()
    {
        m_numPendingRequests = 0;
        ActivateSpinner(false);
    }

    public void ActivateSpinner(bool activate)
    {
        ActivateTurnOnObjects(activate);
        Owner.ActiveSelf = activate;
    }

    public void ActivateTurnOnObjects(bool activate)
    {
        foreach (SceneObject companion in m_turnOnObjects)
            companion.ActiveSelf = activate;
    }

    // A spinner that starts switched off is woken by its first request, which must not hide it again.
    protected override void OnCreate() => ActivateSpinner(m_numPendingRequests > 0);
}
