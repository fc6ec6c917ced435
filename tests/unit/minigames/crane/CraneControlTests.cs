/*
 * Drives the crane through its joystick and button in real stages and measures what the rig does.
 * InStage.Of brings the game into the stage, the scripted player supplies the input, and Slew,
 * Crane and Hook give the readings. Where a test changes the settings, it has to make the crane
 * read them again.
 */
using static TownWorks.Playtest.CraneVerbs;

namespace TownWorks.Tests;

public sealed class CraneControlTests
{
    /// <summary>
    /// Signed, so it can be compared with MAX_SLEW and subtracted without a jump at a full turn.
    /// </summary>
    private static float Slew => Maths.SignedAngle(Crane.Owner.EulerAngles.Y);

    [Fact]
    public void TheStickTurnsTheCraneToItsLimitAndTheHookAgainstIt() => InStage.Of(MiniGameTypes.CRANE_BRIDGE, 0, (player, _) =>
    {
        float start = Slew;
        // Neither a drag from the middle of the screen nor a push of 0.04 may turn the crane.
        player.Drag(Display.Center, Display.Center + new Vector2(400, 0));
        player.PushStick(new Vector2(0.04f, 0));
        player.Wait(0.5f);
        Assert.Equal(start, Slew, 0.001f);

        player.MoveTo(CraneCab.JoystickOnScreen + new Vector2(Display.WIDTH / 2, 0));
        player.WaitFrames(59);
        // The speed is read from the settings, so tuning it does not break the test, but the
        // factor 0.3 belongs to the 59 frames waited.
        float speed = Corvane.GetGameSettings().townWorksSettings!.craneSettings!.craneBaseMovementSpeed;
        Assert.Equal(start + 0.3f * speed, Slew, 0.05f);

        player.Wait(3);
        Assert.Equal(CraneRig.MAX_SLEW, Slew, 0.001f);
        // Even at full slew the hook keeps its heading in the world, which means it turned against
        // the crane.
        Near.Equal(Vector3.Forward, Hook.Owner.Forward, 0.01f);

        player.Release();
        player.Wait(1);
        Near.Equal(Vector3.Zero, Crane.m_joystick.LocalEulerAngles);
    });

    [Fact]
    public void TheCraneMovesWithoutSettingsAndStopsOnFailure() => InStage.Of(MiniGameTypes.CRANE_BRIDGE, 0, (player, _) =>
    {
        Corvane.GetGameSettings().townWorksSettings!.craneSettings = null;
        Crane.SetValuesFromGameSettings();
        float start = Slew;
        // The stick is not released before the failure, so it is the failure that has to stop the
        // crane.
        player.PushStick(Vector2.UnitX);
        player.Wait(0.5f);
        float atFailure = Slew;
        Assert.InRange(atFailure - start, 5, 7);

        GameManager.Instance.StageFailed();
        player.WaitFrames(5);
        Assert.Equal(atFailure, Slew);
    });

    [Fact]
    public void AnEmptyMagnetGoesToTheGroundAndBackDeafToPresses() => InStage.Of(MiniGameTypes.CRANE_BRIDGE, 0, (player, _) =>
    {
        var head = Hook.m_hook.Require<Collider>();
        float rest = head.Bounds.Min.Y, lowest = rest;
        player.PressCraneButton();
        // The second press comes while the magnet is busy and must not alter its trip.
        player.PressCraneButton();
        // The condition also records the lowest point. Without the comparison with rest, it could
        // be met before the magnet has left.
        player.Until("the magnet", () => (lowest = MathF.Min(lowest, head.Bounds.Min.Y)) < rest && Hook.IsReady, seconds: 2);
        player.Wait(0.5f);

        Assert.InRange(lowest, -0.2f, 0);
        Assert.Equal(rest, head.Bounds.Min.Y, 0.001f);
    });

    [Fact]
    public void TheTutorialEndsOnlyWithAPressOverTheFirstLoad() => InStage.Of(MiniGameTypes.CRANE_ROOF, 0, (player, site) =>
    {
        player.Tap(CraneCab.JoystickOnScreen);
        player.PressCraneButton();
        player.Until("the magnet", () => Hook.IsReady);
        Assert.True(FTUEManager.Instance.isShowingFTUE);

        player.FetchLoad(site.m_hookableOrderList[0]);
        Assert.False(FTUEManager.Instance.isShowingFTUE);
    });
}
