/*
 * Builds three covers: gates that shut, a slow fade to black, and a card with a worker on a
 * podium. Each template makes its pictures, passes them with named clips to Cover, and adds the
 * transition component to the resulting animator's object. The clips drive a small function or a
 * canvas group that maps one number to how much is covered. The card also carries a template for
 * the podium scene, whose camera draws into the card's worker image.
 */
using static TownWorks.Content.Widgets;
using static TownWorks.Game.PopUpTransition;

namespace TownWorks.Content;

/// <summary>What covers the screen while the scene behind it is changed.</summary>
public static class Transitions
{
    private const float SHUT_SECONDS = 0.55f;
    private const float OPEN_SECONDS = 0.4f;
    private const float BLACKOUT_SECONDS = 1.1f;
    private const float CARD_SECONDS = 2.2f;
    /// <summary>
    /// Two units more than half the screen, so the closed gates overlap in the middle and leave no
    /// slit.
    /// </summary>
    private const float SHUTTER_HEIGHT = Display.HEIGHT / 2 + 2;
    private const float STRIPE = 120;

    private static readonly Drawing s_stripe = new((Shape.Polygon(50, 10, 100, 10, 50, 90, 0, 90), Color.White));

    /// <summary>
    /// The upper disc ends at y = 0, where the worker stands. The grass disc's top is at -0.14, a
    /// little inside the upper disc, so no gap shows between them.
    /// </summary>
    private static readonly Model s_stand = new(m =>
    {
        m.Up(-0.16f).Cylinder(1.35f, 0.16f, Palette.Earth, 28, 0.05f);
        m.Up(-0.42f).Cylinder(1.5f, 0.28f, Palette.Grass, 28, 0.08f);
        m.At(-0.95f, 0, 0.45f).Scale(0.7f).Put(SiteProps.Cone);
    });

    /// <summary>Two site gates that close from above and below, locked with a hard hat.</summary>
    public static Template<PopUpFadeTransition> Shutters { get; } = new(() =>
    {
        // Each gate is given the edge where it meets the other, which gets the striped band, and
        // is then fixed to the opposite edge of the screen.
        var (upper, lower) = (Shutter(Anchor.Bottom).Across(Anchor.Top), Shutter(Anchor.Top).Across(Anchor.Bottom));
        var seal = Plate(Palette.Ink, 420, 420).Holding(Plate(Color.White, 376, 376), Icon(Icons.HardHat, 270).At(0, 8));
        // Closing reaches its full value 0.03 seconds before the clip ends, so the screen is
        // wholly covered by the time the clip is over. Idle sets the open position itself,
        // whatever clip ran before.
        var animator = Cover([upper, lower, seal],
            new Clip(ANIM_IDLE).Each(_ => Shut(0)),
            new Clip(ANIM_FADEIN, SHUT_SECONDS).Value(Shut, (0.1f, 0), (SHUT_SECONDS - 0.03f, 1)),
            new Clip(ANIM_FADEOUT, OPEN_SECONDS).Value(Shut, (0.08f, 1), (OPEN_SECONDS, 0)));
        return animator.Owner.Add(new PopUpFadeTransition { m_animator = animator });

        // Zero is open and one is shut. The upper gate moves by its own height and the lower one
        // mirrors it. The seal grows only over the last 30 percent: its scale is 0 at a share of
        // 0.7, 0.5 at 0.85 and 1 when shut.
        void Shut(float share)
        {
            upper.Rect.AnchoredPosition = new Vector2(0, SHUTTER_HEIGHT * (1 - share));
            lower.Rect.AnchoredPosition = -upper.Rect.AnchoredPosition;
            seal.Owner.LocalScale = new Vector3(Maths.InverseLerp(0.7f, 1, share));
        }
    });

    /// <summary>It starts slowly, so that the player sees what went wrong.</summary>
    public static Template<PopUpFadeToBlackTransition> Blackout { get; } = new(() =>
    {
        var black = FullScreen(new Image { Color = Color.Clear });
        var animator = Cover([black],
            new Clip(ANIM_IDLE).Each(_ => Darken(0)),
            new Clip(ANIM_FADEIN, BLACKOUT_SECONDS).Value(Darken, (0.5f, 0), (BLACKOUT_SECONDS - 0.03f, 1)),
            new Clip(ANIM_FADEOUT, OPEN_SECONDS).Value(Darken, (0.08f, 1), (OPEN_SECONDS, 0)));
        return animator.Owner.With(new Cue(StageSounds.Fail)).Add(new PopUpFadeToBlackTransition { m_animator = animator });

        // Only the alpha changes; idle sets it back to zero.
        void Darken(float alpha) => black.Color = Color.Black.WithAlpha(alpha);
    });

    public static Template<PopUpSubStage> SubStage { get; } = new(() =>
    {
        // The group starts transparent because this card's idle clip is empty and would not hide
        // it.
        var (title, worker, fade) = (Heading(size: 132), Icon(null, 900), new CanvasGroup { Alpha = 0 });
        var card = FullScreen(new Image { Color = Palette.Sky, Shade = new Color(0.62f, 0.76f, 0.96f) }).With(fade).Holding(
            Sunburst(1300),
            worker.PoppingIn(0.15f),
            title.At(0, 600).PoppingIn(0.1f),
            Heading(LocalisationKeys.PopUpSubStage_SubTitle, 68).At(0, -560).PoppingIn(0.45f));
        // The fade takes only the first 0.25 seconds of a 2.2 second clip; the rest keeps the card
        // in view. The headings and the worker pop in on their own delays meanwhile.
        var animator = Cover([card],
            new Clip(ANIM_IDLE),
            new Clip(PopUpSubStage.ANIM_FADEINSUBSTAGE, CARD_SECONDS).Value(alpha => fade.Alpha = alpha, (0, 0), (0.25f, 1)),
            new Clip(PopUpBase.ANIM_OUTRO, OPEN_SECONDS).Value(alpha => fade.Alpha = alpha, (0.08f, 1), (OPEN_SECONDS, 0)));
        // The lambda captures this card's worker image, so the podium it builds shows its picture
        // on the same card.
        var scene = new Template<SubStageScene>(() => Podium(worker));
        return animator.Owner.Add(new PopUpSubStage { m_animator = animator, m_title = title, m_scene = scene });
    });

    // In game time, whose steps are capped: the long frame that builds the next scene must not swallow the uncovering.
    private static UIAnimator Cover(Component[] children, params Clip[] states)
    {
        var animator = FullScreen(new NonDrawingGraphic(), children).With(new Canvas { SortingOrder = POP_UP_ORDER })
            .Animated(states);
        // Must follow Animated, which gives the object its animator.
        animator.GetAnimator()!.UsesRealTime = false;
        return animator;
    }

    /// <summary>
    /// The edge decides the side from which everything is measured. Ribs lie 270, 450, 630 and 810
    /// units from it, downwards when it is the top, hence the sign. Nine stripes, one STRIPE apart
    /// from -480 to 480, cover 1080 units.
    /// </summary>
    private static Image Shutter(Vector2 edge) =>
        Node(new Image { Color = Palette.Machine }, 0, SHUTTER_HEIGHT).Holding(
        [
            .. Enumerable.Range(1, 4).Select(rib =>
                Plate(LipOf(Palette.Machine).WithAlpha(0.3f), 0, 18)
                    .Across(edge, (edge == Anchor.Top ? -1 : 1) * (90 + rib * 180), 60)),
            Plate(Palette.Ink, 0, STRIPE * 0.8f, 0).Across(edge).Holding(
            [
                .. Enumerable.Range(-4, 9).Select(i => Icon(s_stripe, STRIPE, Color.White).At(i * STRIPE, 0)),
            ]),
        ]);

    /// <summary>A worker's place on a round stand, and the camera that shows it in the given image.</summary>
    private static SubStageScene Podium(Image view)
    {
        var scene = new SceneObject("Podium");
        scene.AddModel(s_stand);
        // The camera stands on the negative z side and looks slightly down at a point 1.02 above
        // the stand. That is why the worker's group below has a yaw of 180.
        var camera = scene.AddChild("Camera", new Vector3(0, 2.3f, -7.4f)).Add(new Camera { FieldOfView = 30, FarClip = 20 });
        camera.Owner.LookAt(new Vector3(0, 1.02f, 0));
        view.Texture = new CameraTexture(camera, 640, 640) { IsLive = true };
        var spawnPoint = scene.AddGroup("Worker", yaw: 180).With(new FacesTheAudience());
        return scene.Add(new SubStageScene { m_spawnPoint = spawnPoint });
    }

    /// <summary>A worker turns to watch whatever machine is in the scene; on the podium he must not.</summary>
    private sealed class FacesTheAudience : Component
    {
        /// <summary>
        /// Runs in LateUpdate to override turns made during Update. Identity is relative to the
        /// group, so the group's own yaw alone decides where the worker faces. Children are read
        /// anew every frame because the worker is spawned later.
        /// </summary>
        protected override void LateUpdate()
        {
            for (int i = 0; i < Owner.Children.Count; i++)
                Owner.Children[i].LocalRotation = Quaternion.Identity;
        }
    }
}
