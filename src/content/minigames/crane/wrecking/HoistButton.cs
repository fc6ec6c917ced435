namespace TownWorks.Content;

/// <summary>
/// The cab's button on a wrecking crane. Nothing moves until it has been pressed, so a hand points at it also when the tutorial,
/// which brings its own, is over.
/// </summary>
internal sealed class HoistButton : Component
{
    private static readonly Vector3 s_handPlace = new(0.1f, 0.7f, 0);

    private SceneObject m_hand = null!;

    /// <summary>Wears an arrow that points up.</summary>
    private static Model Look => field ??= new(m => m.Cylinder(1.02f, 0.62f, Palette.Go, 24, 0.14f).Up(0.63f)
        .Slab(0.02f, Palette.White, (0, 0.62f), (0.55f, 0), (0.2f, 0), (0.2f, -0.55f), (-0.2f, -0.55f), (-0.2f, 0), (-0.55f, 0)));

    protected override void OnCreate()
    {
        Owner.Require<MeshRenderer>().Mesh = Look.Mesh;
        var hand = Widgets.Icon(Icons.Hand, 190).At(Anchor.Center, Icons.Fingertip).Pulsing(by: 0.14f, seconds: 0.8f);
        m_hand = Owner.AddChild(Widgets.WorldCanvas(unitsPerMetre: 100, hand).Owner);
        m_hand.LocalPosition = s_handPlace;
    }

    protected override void OnEnable()
    {
        GameplayEvents.FTUEShowWreckingBallArrow += HideHand;
        GameplayEvents.FTUEHideWreckingBallArrow += HideHand;
    }

    protected override void OnDisable()
    {
        GameplayEvents.FTUEShowWreckingBallArrow -= HideHand;
        GameplayEvents.FTUEHideWreckingBallArrow -= HideHand;
    }

    private void HideHand() => m_hand.ActiveSelf = false;
}
