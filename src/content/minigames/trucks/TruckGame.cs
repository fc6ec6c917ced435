using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The truck-filling mini-game and its three sites. Each has more trucks than the last, and fills them faster. The first truck of
/// all fills slowly enough that whoever lets go a second after the needle enters the green is still in time.
/// </summary>
public static class TruckGame
{
    public static Template<FillingTrucksMiniGame> MiniGame { get; } = new(() =>
        new SceneObject("FillingTrucksMiniGame").Add(new FillingTrucksMiniGame
        {
            m_environmentFillingTrucks =
            [
                Site(new LoadingPlan(TruckScenery.Quarry, Silos.Round, Cargo.Gravel, BedPaint: Machine)
                {
                    Fleet = [(Red, 0.3f), (Blue, 0.34f), (Teal, 0.38f), (Orange, 0.42f)],
                    CameraAngles = (Pitch: 23, Bearing: 56),
                }),
                Site(new LoadingPlan(TruckScenery.Harbour, Silos.Bunker, Cargo.Sand, BedPaint: Blue)
                {
                    Fleet = [(Orange, 0.55f), (White, 0.6f), (Red, 0.6f), (Machine, 0.65f), (Teal, 0.7f)],
                    CameraAngles = (Pitch: 20, Bearing: -58),
                }),
                Site(new LoadingPlan(TruckScenery.Downtown, Silos.Crusher, Cargo.Bricks, BedPaint: Teal)
                {
                    Fleet = [(Machine, 0.7f), (Blue, 0.85f), (White, 0.65f), (Red, 0.95f), (Orange, 0.8f), (Machine, 1)],
                    CameraAngles = (Pitch: 26, Bearing: 52),
                }),
            ],
        }));

    private static Template<FillingTrucksEnvironment> Site(LoadingPlan plan) => new(() => LoadingBay.Build(plan));
}
