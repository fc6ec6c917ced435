/*
 * Initialize supplies the location and PlayAd starts a play, which PlayAdInternal turns into a
 * video, a still picture or a pause. Those routines end in FinishPlay, which reports to the caller
 * and, in continued mode, starts the next play. The rotation advances as a play starts, so the
 * location's index may already point at the next ad while its current ad is still on screen. The
 * backup picture is requested along with the video, so ShowStaticAd can take over when the video
 * is missing or fails.
 */
using System.Globalization;

namespace CVCrossPromotion.UI;

/// <summary>
/// Plays a location's current house ad, as its cached video or else as its backup picture, and moves the rotation on.
/// The ambient, banner and interstitial views each carry one.
/// </summary>
public sealed class CrossPromotion : BaseBehaviour
{
    private const float FADE_TIME = 0.5f;

    private static int s_instances;

    public required Image m_image;
    public SceneObject? m_visualContainer;
    public LoadingSpinnerWidget? m_loadingSpinner;

    /// <summary>Not read: a video always comes from the cache.</summary>
    public string? m_videoSource;

    /// <summary>
    /// Numbers each view, so that its picture requests carry an id of their own.
    /// </summary>
    private readonly int m_instanceId = ++s_instances;
    private VideoPlayer? m_videoPlayer;
    private int m_currentLoopCounter;
    private AudioSource? m_audioSource;
    private CrossPromotionLocation? m_adLocation;
    private bool m_continuedPlay;
    private Action? m_videoPlayedCallback;
    private Action? m_videoErrorCallback;
    private Texture? m_texture;
    private bool m_imageLoading;
    private List<VisualDependency>? m_visualDependencies;

    /// <summary>An object that appears with the ad when <paramref name="show"/> is set, and otherwise gives way to it.</summary>
    public readonly record struct VisualDependency(bool show, SceneObject sceneObject);

    /// <summary>
    /// For the play routines, which run only after PlayAd has found a location. The public methods
    /// accept a missing one instead.
    /// </summary>
    private CrossPromotionLocation Location => m_adLocation ?? throw new InvalidOperationException($"{this} has no location.");

    public void Initialize(CrossPromotionLocation? crossPromotionLocation, List<VisualDependency>? visualDependencies)
    {
        m_adLocation = crossPromotionLocation;
        m_visualDependencies = visualDependencies;
    }

    public string? GetCurrentAdAnalyticName() => m_adLocation?.GetAd()?.name;

    public bool HasVideosToShow() => m_adLocation?.CanShow() == true;

    public void TryCacheNextVideo() => m_adLocation?.CacheNext();

    /// <summary>With nothing to show, both callbacks run at once, the played one first.</summary>
    public void PlayAd(Action? videoPlayedCallback, Action? videoErrorCallback, bool continuedPlay)
    {
        if (Device.IsOnline && HasVideosToShow())
        {
            m_videoPlayedCallback = videoPlayedCallback;
            m_videoErrorCallback = videoErrorCallback;
            m_continuedPlay = continuedPlay;
            PlayAdInternal(replay: false);
            return;
        }

        if (m_visualContainer != null)
            Hide();
        else
            Owner.Destroy();
        videoPlayedCallback?.Invoke();
        videoErrorCallback?.Invoke();
    }

    public void PressedAdd()
    {
        Trellis.Audio.PlaySFX(Trellis.Audio.AudioSoundList.ButtonNegative);
        ExternalLinks.Open(m_adLocation?.GetActionUrl());
    }

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public void Mute(bool mute) => m_audioSource?.Volume = mute ? 0 : 1;

    protected override void OnCreate()
    {
        AdEvents.AdStartedShow += MuteForAd;
        AdEvents.AdShown += UnmuteAfterAd;
    }

    /// <summary>
    /// Ends a running video or wait, so the chain of plays stops until PlayAd is called again.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        // Without this the events would go on calling a destroyed view.
        AdEvents.AdStartedShow -= MuteForAd;
        AdEvents.AdShown -= UnmuteAfterAd;
        base.OnDestroy();
    }

    private void MuteForAd() => Mute(true);

    private void UnmuteAfterAd(string? location) => Mute(false);

    private void SetVisible(bool visible)
    {
        m_visualContainer?.ActiveSelf = visible;
        // Visible ad: objects with show set are switched on, the others off. Hidden ad: the
        // reverse.
        foreach (var (show, sceneObject) in m_visualDependencies ?? [])
            sceneObject.ActiveSelf = show == visible;
    }

    private void PlayAdInternal(bool replay)
    {
        // Takes up the ad that the previous play's BumpIndex moved to; on a replay the index is
        // unchanged and so is the ad.
        Location.UpdateAd();
        if (!Location.IsIndexInLimits())
        {
            Hide();
        }
        else if (Location.IsEmptyAd())
        {
            // An empty ad shows nothing for its timer's length, and the time is used to fetch the
            // next video.
            Hide();
            StartWaitRoutine();
            TryCacheNextVideo();
        }
        else
        {
            // A replay keeps the picture on screen and the texture already loaded, which
            // ShowStaticAd may need again.
            if (!replay)
            {
                Hide();
                LoadImage();
                TryCacheNextVideo();
            }
            StartRoutine(Location.GetVideoPath() is { } path ? PlayVideo(path) : ShowStaticAd());
        }
        // Comes after TryCacheNextVideo, which counts from the index of the ad now starting;
        // bumped earlier, it would skip one.
        AfterPlayActions();
    }

    /// <summary>Runs as a play starts. A loop count of n plays the ad n + 1 times; a negative one for ever.</summary>
    private void AfterPlayActions()
    {
        // With a loop count of 2 the counter goes from 0 to 1 and then 2 in the first two plays;
        // the third bumps the index and resets it to 0.
        if (m_currentLoopCounter < Location.GetLoopCount() || Location.GetLoopCount() < 0)
        {
            m_currentLoopCounter++;
            return;
        }
        Location.BumpIndex();
        m_currentLoopCounter = 0;
    }

    private void ContinueWithNextPlay()
    {
        if (!m_continuedPlay)
            return;
        m_videoPlayer?.Destroy();
        m_videoPlayer = null;
        // A counter of 0 means that the index has moved on, so the next play loads a new picture;
        // any other value repeats the same ad.
        PlayAdInternal(replay: m_currentLoopCounter != 0);
    }

    private IEnumerator PlayVideo(string path)
    {
        var player = m_videoPlayer ??= Owner.Add<VideoPlayer>();
        if (!Location.Muted)
            player.Speaker = m_audioSource ??= Owner.Add<AudioSource>();
        player.Prepare(path);
        for (float timer = 0; !player.IsPrepared; timer += Time.Delta)
        {
            // The wait is limited by the summed frame times. A video that fails or takes too long
            // gives way to the picture.
            if (player.HasFailed || timer > CrossPromotionManager.MaxWaitTime)
            {
                player.Stop();
                StartRoutine(ShowStaticAd());
                yield break;
            }
            yield return null;
        }

        // In continued mode the picture starts transparent and Fade brings it in.
        Present(player.Texture, alpha: m_continuedPlay ? 0 : 1);
        m_loadingSpinner?.RemoveRequest();
        player.Play();
        while (player.IsPlaying)
        {
            if (m_continuedPlay)
                Fade(player);
            yield return null;
        }

        m_audioSource?.Destroy();
        m_audioSource = null;
        FinishPlay();
    }

    private void Fade(VideoPlayer player)
    {
        int framesFromEdge = Math.Min(player.Frame, player.FrameCount - player.Frame);
        // FADE_TIME / FIXED_DELTA is the fade's length in frames. If that were 25, frame 5 of 100
        // would give 5 / 25 = 0.2, frame 95 the same, and frame 50 would be clamped to 1.
        m_image.Color = Color.White.WithAlpha(Maths.Clamp01(framesFromEdge / (FADE_TIME / Time.FIXED_DELTA)));
    }

    private void LoadImage()
    {
        string? address = Location.GetImage();
        // Cleared so that the previous ad's picture cannot appear with this one.
        m_texture = null;
        // Set before the request. Both callbacks clear it, since ShowStaticAd waits for as long as
        // it is true. With no address it is false and ShowStaticAd goes straight to the error.
        m_imageLoading = address != null;
        if (address == null)
            return;
        m_loadingSpinner?.AddRequest();
        ImageRequest(
            address,
            image => (m_texture, m_imageLoading) = (image.texture, false),
            _ => (m_texture, m_imageLoading) = (null, false),
            null,
            m_instanceId.ToString(CultureInfo.InvariantCulture),
            CrossPromotionManager.MaxWaitTime);
    }

    private IEnumerator ShowStaticAd()
    {
        while (m_imageLoading)
            yield return null;
        m_loadingSpinner?.RemoveRequest();
        if (m_texture == null)
        {
            LoadImageError();
            yield break;
        }
        Present(m_texture, alpha: 1);
        StartWaitRoutine();
    }

    /// <summary>
    /// Only the error callback runs here; FinishPlay is not reached, so no further play follows.
    /// </summary>
    private void LoadImageError()
    {
        Hide();
        m_videoErrorCallback?.Invoke();
    }

    private void Present(Texture? picture, float alpha)
    {
        Show();
        m_image.Texture = picture;
        m_image.Color = Color.White.WithAlpha(alpha);
    }

    private void StartWaitRoutine()
    {
        long milliseconds = Location.GetTimer();
        // An ad without a positive timer uses the time from the settings, or 0 if there are none.
        // Both are milliseconds: 4500 waits 4.5 seconds.
        if (milliseconds <= 0)
            milliseconds = Corvane.GetGameSettings()?.crossPromotionSettings?.ambientImageBackupDisplayTime ?? 0;
        StartRoutine(FinishPlayAfter(milliseconds / 1000f));
    }

    private IEnumerator FinishPlayAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FinishPlay();
    }

    private void FinishPlay()
    {
        // The caller hears of the finished play before the next one starts.
        m_videoPlayedCallback?.Invoke();
        ContinueWithNextPlay();
    }
}
