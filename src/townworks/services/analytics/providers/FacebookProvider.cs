namespace CVAnalytics.Analytics;

/// <summary>Logs events as the social network's app events. Those that come before its SDK is up are dropped.</summary>
public sealed class FacebookProvider : SdkProvider
{
    public const string NAME = "Facebook";

    public FacebookProvider() : base(NAME) => Sdk.Initialise(FBInitCallback);

    private static ISocialSdk Sdk => Port<ISocialSdk>.Service;

    public override void LogAdEventInternal(string eventName) => LogEventInternal(eventName, null);

    public override void LogEventInternal(string eventName, JsonTable? parameters)
    {
        if (Sdk.IsInitialised)
            Sdk.LogAppEvent(eventName, null, parameters?.ToDictionary());
    }

    private static void FBInitCallback()
    {
        if (Sdk.IsInitialised)
            Sdk.ActivateApp();
    }
}
