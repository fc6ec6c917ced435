namespace TownWorks.Game;

/// <summary>One site of a city: untouched, on offer under a job pop-up, or built.</summary>
public class BuildingSlot : Component
{
    public const string ANIM_DEFAULT = "BuildingSlot-Default";

    private const int ARROW_ROUNDS = 4;
    // Half the side of the square round a waiting chest that a card keeps off, in canvas units.
    private const float CHEST_ROOM = 90;

    public static readonly string[] COMPLETE_ANIMS =
    [
        "BuildingSlot-Complete01", "BuildingSlot-Complete02", "BuildingSlot-Complete03", "BuildingSlot-Complete04",
        "BuildingSlot-Complete05",
    ];
    public static readonly string[] IDLE_ANIMS = [.. COMPLETE_ANIMS.Select(completion => completion + "-Idle")];

    public required Template<BuildingSitePopUp> m_uiModel;
    /// <summary>From the site to the point that its pop-up is pinned to.</summary>
    public Vector3 m_offset;
    /// <summary>The camera distance at which the pop-up is smallest.</summary>
    public float m_maxDistance = 20f;
    /// <summary>The pop-up's smallest and largest scale.</summary>
    public required Vector2 m_scaleBounds;
    /// <summary>
    /// Left, right, bottom, top: the screen's margins, in canvas units, that the pop-up keeps out of while its site is in view,
    /// for the top bar and the banner. It steps aside for the arrows to what is out of view too, and once its own site has left
    /// the view, it gives way to that site's arrow.
    /// </summary>
    public Vector4 m_keepClear;
    /// <summary>The least room between the pop-up and an arrow, in canvas units.</summary>
    public float m_arrowGap;
    public required UIAnimator m_uiAnimator;
    /// <summary>Its children pop in, one after another, when the site is completed.</summary>
    public required SceneObject m_surroundingBuildingTransform;
    public required Curve m_buildIntroCurve;
    public required float m_scaleUpFactor;
    public float m_lerpTime = 1f;
    public float m_delayBetweenEachBuilding = 0.1f;
    public float m_lerpDelay;

    // The sites of the map shown, in the order that the camera tells them to follow it.
    private static readonly List<BuildingSlot> s_following = [];

    private BuildingSitePopUp? m_spawnedUI;
    private UIRect? m_spawnedRect;
    private Canvas m_canvas = null!;
    private List<CityMapChest> m_chests = [];
    private Camera m_cam = null!;
    private bool m_active;
    private bool m_complete;
    private int m_index;

    private string SubKey => $"{GameProgressManager.CurrentLevel} {m_index}";

    public bool IsActive() => m_active;

    public bool IsComplete() => m_complete;

    public void Config(bool complete, bool active, bool isRV, int index, long jobWorth)
    {
        (m_cam, m_complete, m_active, m_index) = (Camera.Main, complete, active && !complete, index);
        m_canvas = ScreenManager.Instance.GetCanvas();
        m_chests = Scene.FindAll<CityMapChest>();
        BuildingSitePopUp.Reset();
        if (m_active)
        {
            m_spawnedUI = m_uiModel.Instantiate(m_canvas.Owner);
            m_spawnedRect = m_spawnedUI.Owner.Require<UIRect>();
            m_spawnedUI.Config(isRV, index, Owner.Position, jobWorth);
            PlayEmptyIdle();
            SetCameraPosition();
        }
        else if (complete)
        {
            int building = Corvane.GetInt(BucketGameplay.BUILDING_SITE_ANIM_INDEX, 0, SubKey);
            m_uiAnimator.PlayAnimation(IDLE_ANIMS[building % IDLE_ANIMS.Length]);
            m_surroundingBuildingTransform.ActiveSelf = true;
        }
    }

    public void EnableUI(bool enabled) => m_spawnedUI?.Owner.ActiveSelf = enabled;

    public void Clean() => m_spawnedUI?.Owner.Destroy();

    public void PlayEmptyIdle()
    {
        m_uiAnimator.PlayAnimation(ANIM_DEFAULT);
        m_surroundingBuildingTransform.ActiveSelf = false;
    }

    /// <summary>Puts up one of the buildings at random, and remembers which.</summary>
    public void PlayRandomCompleted()
    {
        int building = Chance.Range(0, COMPLETE_ANIMS.Length);
        Corvane.SetInt(BucketGameplay.BUILDING_SITE_ANIM_INDEX, building, SubKey);
        m_uiAnimator.PlayAnimation(COMPLETE_ANIMS[building]);
        StartRoutine(CoroutineUtils.Delay(m_lerpDelay, PopInSurroundings));
    }

    protected override void OnEnable()
    {
        CameraRig.Settled += SetCameraPosition;
        s_following.Add(this);
    }

    protected override void OnDisable()
    {
        CameraRig.Settled -= SetCameraPosition;
        s_following.Remove(this);
    }

    private void PopInSurroundings()
    {
        m_surroundingBuildingTransform.ActiveSelf = true;
        foreach (var (i, building) in m_surroundingBuildingTransform.Children.Index())
            StartRoutine(PopIn(building, m_delayBetweenEachBuilding * i));
    }

    private IEnumerator PopIn(SceneObject building, float delay)
    {
        var size = building.LocalScale * m_scaleUpFactor;
        building.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);
        yield return CoroutineUtils.ScaleTo(building, Vector3.Zero, size, m_lerpTime, m_buildIntroCurve, clamp: false);
    }

    private void SetCameraPosition()
    {
        if (m_spawnedRect == null)
            return;

        float nearness = 1 - Vector3.Distance(m_cam.Owner.Position, Owner.Position) / m_maxDistance;
        float scale = Maths.Lerp(m_scaleBounds.X, m_scaleBounds.Y, nearness);
        var anchor = m_cam.WorldToViewport(Owner.Position + m_offset).AsVector2();
        bool isInView = m_cam.WorldToViewport(Owner.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };
        m_spawnedRect.SetAnchors(anchor);
        m_spawnedRect.AnchoredPosition = isInView ? IntoClear(anchor, scale) : Vector2.Zero;
        m_spawnedRect.Owner.LocalScale = new Vector3(isInView ? scale : 0);
    }

    /// <summary>The shift that takes the whole pop-up off the arrows and inside the margins; the margins win where they must.</summary>
    private Vector2 IntoClear(Vector2 anchor, float scale)
    {
        var screen = m_canvas.Owner.Require<UIRect>().Area.Size;
        var at = anchor * screen;
        var below = m_spawnedRect!.Size * m_spawnedRect.Pivot * scale;
        var card = new Rect(at - below, m_spawnedRect.Size * scale);

        // Arrows in two corners may push each way in turn, but always inwards, so a few rounds settle it.
        for (int round = 0, moved = 1; round < ARROW_ROUNDS && moved > 0; round++)
        {
            moved = 0;
            foreach (var arrow in ShownArrows())
            {
                if (StepAside(card, arrow) is { } aside)
                    (card, moved) = (aside, moved + 1);
            }
        }

        var lowest = new Vector2(m_keepClear.X, m_keepClear.Z);
        var highest = screen - new Vector2(m_keepClear.Y, m_keepClear.W) - card.Size;
        var corner = Vector2.Min(Vector2.Max(card.Min, lowest), highest);

        // Cards placed already this frame stay, and so do the arrows and the chest to be tapped: where this card lies on one of
        // them, it takes the shortest way off them all that keeps within the margins.
        var gap = new Vector2(m_arrowGap);
        List<Rect> placed = [.. s_following.TakeWhile(other => other != this)
            .Select(other => other.m_spawnedRect)
            .Where(rect => rect != null && rect.Owner.IsActive && rect.Owner.LocalScale.X > 0)
            .Select(rect => Outline(rect!)), .. ShownArrows().Select(Outline)];
        placed = [.. placed.Select(outline => Rect.FromMinMax(outline.Min - gap, outline.Max + gap))];
        foreach (var chest in m_chests)
        {
            if (chest.IsWaiting && m_cam.WorldToViewport(chest.Owner.Position) is { Z: >= 0 } spot)
                placed.Add(new Rect(spot.AsVector2() * screen - new Vector2(CHEST_ROOM), new Vector2(2 * CHEST_ROOM)));
        }

        bool IsFree(Vector2 at) => Vector2.Clamp(at, lowest, highest) == at && !placed.Any(new Rect(at, card.Size).Overlaps);
        if (!IsFree(corner))
        {
            var ways = placed.SelectMany(other => (Vector2[])[
                new(other.Min.X - card.Size.X, corner.Y), new(other.Max.X, corner.Y),
                new(corner.X, other.Min.Y - card.Size.Y), new(corner.X, other.Max.Y)]);
            if (ways.Where(IsFree).OrderBy(way => Vector2.Distance(way, corner)).Cast<Vector2?>().FirstOrDefault() is { } free)
                corner = free;
        }

        return corner + below - at;
    }

    private static IEnumerable<UIRect> ShownArrows()
    {
        for (int i = 0; CustomOnScreenIndicators.GetTargetData(i) is { } arrow; i++)
        {
            if (arrow.indicator.IsActive && arrow.indicator.GetInChildren<Image>() is { } look)
                yield return look.Owner.Require<UIRect>();
        }
    }

    /// <summary>
    /// Moves a card that lies on an arrow back along the arrow, away from the edge that it points past, until the gap is
    /// between them; null when they are apart already.
    /// </summary>
    private Rect? StepAside(Rect card, UIRect arrow)
    {
        var outline = Outline(arrow);
        var gap = new Vector2(m_arrowGap);
        var (low, high) = (outline.Min - gap, outline.Max + gap);
        if (!card.Overlaps(Rect.FromMinMax(low, high)))
            return null;

        var inwards = -Vector2.Normalize(InCanvas(arrow.Owner, Vector2.UnitY) - InCanvas(arrow.Owner, Vector2.Zero));
        static float Along(float way, float cardLow, float cardHigh, float arrowLow, float arrowHigh) =>
            way > 0 ? (arrowHigh - cardLow) / way : way < 0 ? (arrowLow - cardHigh) / way : float.MaxValue;
        float distance = MathF.Min(
            Along(inwards.X, card.Min.X, card.Max.X, low.X, high.X), Along(inwards.Y, card.Min.Y, card.Max.Y, low.Y, high.Y));
        return new Rect(card.Min + inwards * distance, card.Size);
    }

    /// <summary>The box round a UI rectangle, turned as it may be, in the canvas's units.</summary>
    private Rect Outline(UIRect rect)
    {
        var area = rect.Area;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)])
        {
            var point = InCanvas(rect.Owner, corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>A point of a UI object in the canvas's units, from the canvas's bottom-left corner.</summary>
    private Vector2 InCanvas(SceneObject node, Vector2 point) =>
        m_canvas.Owner.InverseTransformPoint(node.TransformPoint(new Vector3(point, 0))).AsVector2()
        - m_canvas.Owner.Require<UIRect>().Area.Min;
}
