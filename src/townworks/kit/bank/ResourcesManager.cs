namespace CVGameplay;

/// <summary>
/// Named amounts besides the coins, kept in the preferences store. Each must be registered once before it is used.
/// </summary>
public class ResourcesManager : MonoSingleton<ResourcesManager>
{
    public delegate void StringLongDelegate(string resource, long newValue);

    public const string PREFS_RESOURCE = "Resource_";

    private readonly Dictionary<string, long> m_resourcesValues = [];

    public static event StringLongDelegate? ResourceValueChanged;

    public static void SendResourceValueChanged(string resource, long newValue) =>
        ResourceValueChanged?.Invoke(resource, newValue);

    public void RegisterResource(string resourceId)
    {
        long amount = PrefsExtension.GetLong(PREFS_RESOURCE + resourceId, 0);
        m_resourcesValues.Add(resourceId, amount);
        SendResourceValueChanged(resourceId, amount);
    }

    public long GetResource(string resourceId) => m_resourcesValues[resourceId];

    public bool CanAfford(string resourceId, long cost) => GetResource(resourceId) >= cost;

    public void Add(string resourceId, long value) => OverrideValue(resourceId, GetResource(resourceId) + value);

    public void OverrideValue(string resourceId, long newValue)
    {
        PrefsExtension.SetLong(PREFS_RESOURCE + resourceId, newValue);
        m_resourcesValues[resourceId] = newValue;
        SendResourceValueChanged(resourceId, newValue);
    }

    /// <summary>Takes the cost if the amount covers it, and otherwise changes nothing.</summary>
    public bool Purchase(string resourceId, long cost)
    {
        if (!CanAfford(resourceId, cost))
            return false;

        Add(resourceId, -cost);
        return true;
    }
}
