/*
 * Builds and runs one full-screen ad. Open puts the view together, sets its moving parts once
 * through Animate and only then shows it. From there Update adds up the time and moves the parts,
 * until the close button, the back key or, for a video, VIDEO_SECONDS running out leads to End.
 * That removes the view and tells the caller whether the video was watched.
 */
using System.Globalization;
using static TownWorks.StandIns.PlaceholderArt;

namespace TownWorks.StandIns;

/// <summary>
/// A full-screen placeholder. It can always be closed, by its button or the back key; as a video it ends by itself.
/// </summary>
public sealed class PlaceholderAd : Component
{
    public const float VIDEO_SECONDS = 3;

    private readonly Action<bool> m_ended;
    private readonly List<(UIRect Rect, Vector2 Start, float Speed)> m_clouds = [];
    private Image m_blimp = null!;
    private Image? m_progress;
    private Label? m_countdown;
    private float m_time;

    private PlaceholderAd(bool isVideo, Action<bool> ended) => (IsVideo, m_ended) = (isVideo, ended);

    public bool IsVideo { get; }

    public Button CloseButton { get; private set; } = null!;

    /// <param name="ended">Told whether the video was watched to its end.</param>
    internal static void Open(bool isVideo, Action clicked, Action<bool> ended)
    {
        var ad = new PlaceholderAd(isVideo, ended);
        var view = new SceneObject("Placeholder ad").With(new Canvas { SortingOrder = SORTING_ORDER + 1 }, ad);
        ad.AddScenery(view, clicked);
        ad.AddControls(view);
        // Clouds and blimp are first put at the centre; this moves them to their places before the
        // view is shown.
        ad.Animate();
        Present(view);
    }

    protected override void Update()
    {
        m_time += MathF.Min(Time.RealDelta, Time.MaxDelta);
        Animate();
        // The end of the video is tested first, so a back key pressed in that same frame still
        // counts as watched.
        if (IsVideo && m_time >= VIDEO_SECONDS)
            End(watched: true);
        else if (Input.KeyPressed(Keys.BACK))
            End(watched: false);
    }

    private void AddScenery(SceneObject view, Action clicked)
    {
        view.Fill(new Image { Color = IsVideo ? Violet : Sky });
        view.Put(Plate(Color.White.WithAlpha(0.14f), 450), Anchor.Center, new(0, 250), new(900));
        foreach (var (x, y, size) in new[] { (-330, 580, 300), (360, 440, 220), (-300, -60, 230), (380, -110, 330) })
            m_clouds.Add((view.Put(new Image { Sprite = Cloud }, Anchor.Center, default, new(size)).Rect, new(x, y), size / 4f));

        m_blimp = view.Put(new Image { Sprite = Blimp }, Anchor.Center, default, new(800));
        m_blimp.Owner.Add(new Button(clicked));
        view.Put(Plate(Leaves, 600), Anchor.Bottom, new(420, -230), new(1300, 1200));
        view.Put(Plate(Grass, 700), Anchor.Bottom, new(-330, -380), new(1600, 1400));

        var card = view.Put(Plate(Color.White, 56), Anchor.Bottom, new(0, 420), new(900, 360)).Owner;
        card.Put(Words(IsVideo ? "Placeholder video" : "Placeholder ad", 76, Ink), Anchor.Top, new(0, -100), new(840, 100));
        string hint = IsVideo ? "Watch to the end for your reward." : "A real ad would float by here.\nClose it when you like.";
        // The card is 360 high. The video's track covers 58 to 98 from its bottom, so the hint,
        // 120 high, starts at 115; at -55 it would start at 65 and overlap the track.
        card.Put(Words(hint, 42, Ink.WithAlpha(0.7f)), Anchor.Center, new(0, IsVideo ? -5 : -55), new(840, 120));
        if (!IsVideo)
            return;
        var track = card.Put(Plate(Ink.WithAlpha(0.12f), 20), Anchor.Bottom, new(0, 78), new(740, 40)).Owner;
        m_progress = track.Fill(Plate(Violet, 20));
        m_progress.FillMode = FillMode.LEFT_TO_RIGHT;
    }

    private void AddControls(SceneObject view)
    {
        var close = view.Put(Plate(Color.White, 64), Anchor.TopRight, new(-110, -110), new(128)).Owner;
        close.Fill(new Image { Sprite = Cross });
        CloseButton = close.Add(new Button(() => End(watched: false)));
        if (IsVideo)
            m_countdown = view.Put(Plate(Gold, 64), Anchor.TopLeft, new(110, -110), new(128)).Owner.Fill(Words("", 72, Ink));
    }

    private void Animate()
    {
        const float CLOUD_LAP = Display.WIDTH + 400;

        m_blimp.Rect.AnchoredPosition = new Vector2(20 * MathF.Sin(m_time), 230 + 24 * MathF.Sin(m_time * 2.1f));
        // Drifts left and comes back in from the right. At time 0 this gives start.X; X then falls
        // towards -CLOUD_LAP / 2 and jumps to the other end. Both ends lie 200 beyond half of
        // Display.WIDTH, more than half of the widest cloud's 330, so the jump is not seen.
        foreach (var (rect, start, speed) in m_clouds)
            rect.AnchoredPosition = start with { X = CLOUD_LAP / 2 - (CLOUD_LAP / 2 - start.X + m_time * speed) % CLOUD_LAP };
        m_progress?.FillAmount = m_time / VIDEO_SECONDS;
        m_countdown?.Text = Maths.CeilToInt(VIDEO_SECONDS - m_time).ToString(CultureInfo.InvariantCulture);
    }

    private void End(bool watched)
    {
        Owner.Destroy();
        // Later runs on an object of its own, so the answer still comes after this view is
        // destroyed.
        Later.Do(() => m_ended(watched));
    }
}
