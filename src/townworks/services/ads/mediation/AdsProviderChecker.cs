/*
 * Tries the named ad providers in list order until one says it can be used, then hands its name to
 * the callback given to BeginProviderChecks. Each refusal moves the index on and re-enters
 * CheckCurrentProvider; when the list runs out, the callback is not called.
 */
namespace CVAds;

/// <summary>Walks one waterfall list and reports its first usable provider, or nothing.</summary>
public sealed class AdsProviderChecker
{
    private int m_index;
    private Action<string>? m_providerAvailableCallback;
    private string[] m_providers = [];

    public void BeginProviderChecks(string[] providers, Action<string> providerAvailableCallback)
    {
        m_providers = providers;
        m_providerAvailableCallback = providerAvailableCallback;
        CheckCurrentProvider();
    }

    private void CheckCurrentProvider()
    {
        if (m_index < m_providers.Length)
            CheckProvider(m_providers[m_index]);
    }

    private void CheckProvider(string provider)
    {
        // No other name is known here, and an unknown one counts as a refusal, so a list of "X"
        // and "Mopub" reports "Mopub" at index 1.
        if (provider == AdsProviderMoPub.PROVIDER_NAME)
            AdsProviderMoPub.CanUseProvider(ProviderCanUseCallback);
        else
            ProviderCanUseCallback(false);
    }

    private void ProviderCanUseCallback(bool canUse)
    {
        if (canUse)
        {
            m_providerAvailableCallback?.Invoke(m_providers[m_index]);
            return;
        }
        m_index++;
        CheckCurrentProvider();
    }
}
