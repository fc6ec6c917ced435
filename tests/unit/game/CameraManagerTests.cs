/*
 * Checks how the camera manager sets priorities and runs field-of-view changes, also for a camera
 * destroyed after it was registered.
 */
using CameraType = TownWorks.Game.CameraManager.CameraType;

namespace TownWorks.Tests;

public sealed class CameraManagerTests
{
    [Fact]
    public void RegisteringLowersTheOthersAndADestroyedCameraCountsAsNone() => InFresh.Engine(run =>
    {
        var cameras = CameraManager.Instance;
        var map = Scene.Create("Map").Add(new VirtualCamera { FieldOfView = 50 });
        var cab = Scene.Create("Cab").Add<VirtualCamera>();
        cameras.RegisterCamera(CameraType.MAP_SCREEN, map, setActive: true);
        Assert.Equal(1, map.Priority);
        // Registered without being made active, yet it still lowers the map camera from 1 to 0.
        cameras.RegisterCamera(CameraType.CRANE_CAB, cab);
        Assert.Equal((0, 0), (map.Priority, cab.Priority));

        List<CameraType> finished = [];
        cab.Owner.Destroy();
        // The camera is gone, so this must neither throw nor call back.
        cameras.LerpFOV(CameraType.CRANE_CAB, 20, 1, () => finished.Add(CameraType.CRANE_CAB));
        cameras.LerpFOV(CameraType.MAP_SCREEN, 20, 1, () => finished.Add(CameraType.MAP_SCREEN));
        run.StepSeconds(0.5f);
        // Halfway from 50 to 20; the next 0.6 seconds carry it past the full second.
        Assert.Equal(35, map.FieldOfView, 1f);
        run.StepSeconds(0.6f);
        Assert.Equal([CameraType.MAP_SCREEN], finished);
    });
}
