namespace CVCore.UI;

/// <summary>The core UI service: the canvas that every pop-up goes on, and the information pop-up.</summary>
public sealed class CoreUI
{
    /// <summary>For save buckets of its own; so far it has none.</summary>
    private readonly List<BucketBase> m_buckets = [];

    private IDelegate? m_delegate;

    public interface IDelegate
    {
        Template? GetInfoPopUp();

        Template? GetForceConnectionPopUp();

        Canvas GetCanvas();
    }

    public void Initialise(IDelegate? del) => m_delegate = del;

    public Canvas? GetCanvas() => m_delegate?.GetCanvas();

    public void ShowInfoPopUp(Action? closedCallback, string? overrideBodyText)
    {
        if (m_delegate?.GetInfoPopUp() is { } template)
            PopUpBase.ShowPopup<PopUpInfo>(template, closedCallback)?.Init(overrideBodyText);
    }
}
