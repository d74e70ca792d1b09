/*
 * Pins down the conventions of Quaternion: the order of Euler turns, their recovery from a
 * rotation, and the direction that Facing gives to forward.
 */
namespace Nuva.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        // Right goes up about z, up goes away about x, and away goes right about y.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right));
        // A quarter turn about x takes up to forward, and so forward to down.
        AssertNear(-Vector3.Up, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
    }

    /// <summary>
    /// At x = 90 the y and z turns share one axis, so the last case expects z back as 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(330, 45, 300)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesSurviveARoundTrip(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles), 0.1);

    /// <summary>
    /// Straight up and down are the cases where an up vector gives no sideways direction.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    public void FacingPointsForwardAlongAnyDirection(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z).Normalized, Quaternion.Facing(new Vector3(x, y, z)).Rotate(Vector3.Forward));

    static void AssertNear(Vector3 expected, Vector3 actual) => Assert.Equal(0, Vector3.Distance(expected, actual), 1e-4);
}
