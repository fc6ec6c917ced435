namespace CVAds;

/// <summary>Places an ambient house ad, if one is due, under <see cref="m_parent"/> or else its own object.</summary>
public sealed class TryShowAmbientAd : Component
{
    public SceneObject? m_parent;

    protected override void OnFirstFrame() => Trellis.CrossPromotion.TryShowCrossPromotionAmbient(m_parent ??= Owner);
}
