/*
 * Starts at the resource's current amount, then passes each announced change to the counting base
 * class, which calls Show for every step.
 */
using System.Globalization;

namespace CVGameplay;

/// <summary>Shows the amount of one registered resource, and counts towards each new amount.</summary>
public class ResourcesWidget : CountingWidget
{
    public required Label m_currentValue;
    public required string m_resource;
    public string? m_resourcePrefix;
    public string? m_resourceSuffix;

    public void HandleResourceChanged(string resource, long newAmmount)
    {
        // The event is shared by all resources, so the others are filtered out here.
        if (resource == m_resource)
            SetValue(newAmmount, animate: true);
    }

    protected override void OnCreate()
    {
        ResourcesManager.ResourceValueChanged += HandleResourceChanged;
        // The resource must be registered by now, or the dictionary lookup behind this throws.
        SetValue(ResourcesManager.Instance.GetResource(m_resource), animate: false);
        StartRoutine(Count());
    }

    protected override void OnDestroy() => ResourcesManager.ResourceValueChanged -= HandleResourceChanged;

    /// <summary>
    /// The n0 format groups thousands, so 12345 shows as 12,345.
    /// </summary>
    protected override void Show(long amount) =>
        m_currentValue.Text = string.Create(CultureInfo.InvariantCulture, $"{m_resourcePrefix}{amount:n0}{m_resourceSuffix}");
}
