namespace CVAds;

/// <summary>Covers the game while an interstitial is on its way or showing. At most one is open.</summary>
public sealed class PopupClearInterstitial : PopUpBase
{
    public const string PREFAB_PATH = "Prefabs/PopUps/PopupClearInterstitial";

    private static PopupClearInterstitial? s_thisPopup;

    public static void ClosePopUp() => s_thisPopup?.OnClosePressed();

    public void OnClosePressed()
    {
        s_thisPopup = null;
        Close();
    }

    public override bool AllowHardBackButtonPress() => false;

    protected override void OnCreate()
    {
        ClosePopUp();
        s_thisPopup = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (s_thisPopup == this)
            s_thisPopup = null;
    }
}
