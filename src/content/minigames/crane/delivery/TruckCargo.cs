namespace TownWorks.Content;

/// <summary>Shows what becomes of a package in the truck: a wanted one slides into place, any other goes up in smoke.</summary>
internal sealed class TruckCargo : Component, ITriggerListener
{
    public const string ANIM_ACCEPTED = "Accepted";
    public const string ANIM_REFUSED = "Refused";

    private const float STOW_SECONDS = 0.3f;

    public required string m_wantedTag;

    /// <summary>The packages as they stand in the full truck, switched off.</summary>
    public required SceneObject[] m_places;

    public required UIAnimator m_sign;

    private int m_stowed;

    private static Template Smoke { get; } = new(() => new SceneObject("Smoke").With(
        new ParticleEmitter
        {
            Mesh = Effects.Puff.Mesh,
            Colors = [Palette.White, Palette.Pavement, Palette.Danger],
            Burst = 26,
            Lifetime = (0.4f, 0.8f),
            Speed = (3, 7),
            Size = (0.7f, 1.5f),
            Area = new(1.6f),
            Spread = 80,
            Drag = 3,
        },
        new Transient(seconds: 1)));

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<HookableObject>()?.Owner is not { } package)
            return;

        bool isWanted = package.Tag == m_wantedTag;
        m_sign.PlayAnimation(isWanted ? ANIM_ACCEPTED : ANIM_REFUSED);
        Corvane.PlayOneShotSFX(isWanted ? DeliverySounds.Accepted : DeliverySounds.Refused);
        if (isWanted && m_stowed < m_places.Length)
            Stow(m_places[m_stowed++], Owner.InverseTransformPoint(package.Position));
        else
            Smoke.Instantiate(other.Owner.Position, Quaternion.Identity, Owner);
    }

    private void Stow(SceneObject cargo, Vector3 from)
    {
        var (place, scale) = (cargo.LocalPosition, cargo.LocalScale);
        cargo.ActiveSelf = true;
        StartRoutine(CoroutineUtils.LerpFloat(0, 1, STOW_SECONDS, share =>
        {
            cargo.LocalPosition = Vector3.Lerp(from, place, share);
            cargo.LocalScale = Vector3.Lerp(Vector3.One, scale, share);
        }, ease: CVEase.Type.OUT_QUAD));
    }
}
