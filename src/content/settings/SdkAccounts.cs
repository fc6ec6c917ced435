namespace TownWorks.Content;

/// <summary>The app's ids with outside services. All are made up, in the forms that the services expect.</summary>
public static class SdkAccounts
{
    public static void Register()
    {
        Resources.Register(TenjinProvider.API_KEY_PATH, () => new TextAsset("TOWNWORKSPLACEHOLDERKEY000000000"));
    }
}
