/*
 * Answers a package that enters the trigger with a sign, a sound and either stowing or smoke.
 * OnTriggerEnter compares tags and leaves the package itself where it is; Stow instead slides in a
 * prepared one from m_places, starting at the package's position. Only m_stowed is remembered
 * between packages.
 */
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

    /// <summary>
    /// Both the number of filled places and the index of the next one.
    /// </summary>
    private int m_stowed;

    private static Template Smoke { get; } =
        Effects.DustCloud([Palette.White, Palette.Pavement, Palette.Danger], burst: 26, speed: 7, size: 1.5f);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.GetInParents<HookableObject>()?.Owner is not { } package)
            return;

        bool isWanted = package.Tag == m_wantedTag;
        m_sign.PlayAnimation(isWanted ? ANIM_ACCEPTED : ANIM_REFUSED);
        Corvane.PlayOneShotSFX(isWanted ? DeliverySounds.Accepted : DeliverySounds.Refused);
        // Once the places are full, a wanted package still gets the accepting sign and sound, but
        // ends in smoke.
        if (isWanted && m_stowed < m_places.Length)
            Stow(m_places[m_stowed++], Owner.InverseTransformPoint(package.Position));
        else
            Smoke.Instantiate(other.Owner.Position, Quaternion.Identity, Owner);
    }

    private void Stow(SceneObject cargo, Vector3 from)
    {
        // Read before the routine starts, because the routine overwrites both.
        var (place, scale) = (cargo.LocalPosition, cargo.LocalScale);
        cargo.ActiveSelf = true;
        StartRoutine(CoroutineUtils.LerpFloat(0, 1, STOW_SECONDS, share =>
        {
            cargo.LocalPosition = Vector3.Lerp(from, place, share);
            cargo.LocalScale = Vector3.Lerp(Vector3.One, scale, share);
        }, ease: CVEase.Type.OUT_QUAD));
    }
}
