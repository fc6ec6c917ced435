/*
 * Pins down the conventions that the rest of the engine's geometry rests on: the range and order
 * of Euler angles, the handedness of space, and how curves continue past their keys.
 */
namespace TownWorks.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Angles come back from 0 up to 360, so -30 reads as 330 and 360 as 0. The row with x at 90 is
    /// the gimbal-lock case, where y and z turn about the same axis.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -10, 45, 330, 350, 45)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void SpaceIsLeftHanded()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(new Vector3(45, 270, 0), Quaternion.LookRotation(new Vector3(-1, -1, 0)).EulerAngles);
        // Looking straight down is parallel to the usual up vector, and a zero direction has no
        // heading at all; both must still give a usable rotation.
        Near.Equal(Vector3.Down, Quaternion.LookRotation(Vector3.Down) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    /// <summary>
    /// The line rises 2 per unit and ends at 2. At 2.5, clamping holds 4, looping reads 0.5 and
    /// gives 1, and ping-pong reads 1.5 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(Curve.WrapMode.CLAMP, 4)]
    [InlineData(Curve.WrapMode.LOOP, 1)]
    [InlineData(Curve.WrapMode.PING_PONG, 3)]
    public void ACurveCanBeReadPastItsLastKey(Curve.WrapMode wrap, float expected) =>
        Assert.Equal(expected, new Curve([.. Curve.Linear((0, 0), (2, 4)).Keys]) { Wrap = wrap }.Evaluate(2.5f), 1e-4f);
}
