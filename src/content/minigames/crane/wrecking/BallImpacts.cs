namespace TownWorks.Content;

/// <summary>The crash and the dust of a wrecking ball that meets a wall of the building, not the site's unseen fence.</summary>
internal sealed class BallImpacts : Component, IContactListener
{
    private const float LEAST_SPEED = 1.5f;
    private const float PAUSE = 0.3f;

    private float m_quietUntil;

    private static AudioClipReference Crash => field ??= Synth.Sound("BallCrash", 0.6f, volume: 0.45f, synth => synth
        .Note(Timbre.Marimba, -24, at: 0, length: 0.35f)
        .Noise(brightness: 0.1f, at: 0, length: 0.6f, volume: 0.9f));

    private static Template Dust { get; } = Effects.DustCloud(Effects.Plaster, burst: 12, speed: 8, size: 1.6f);

    public void OnContactBegin(Contact contact)
    {
        if (Time.Now < m_quietUntil || contact.RelativeVelocity.Length() < LEAST_SPEED
            || contact.OtherObject.Tag != DestructibleObject.OBJECT_NAME)
            return;

        m_quietUntil = Time.Now + PAUSE;
        Corvane.PlayOneShotSFX(Crash);
        Dust.Instantiate(contact.Point, Quaternion.Identity, Owner.Parent);
    }
}
