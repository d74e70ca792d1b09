/*
 * Checks when a Cutout keeps its picture as the pose moves on, and that Bend then carries the old
 * picture to where the new pose would show it.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class CutoutTests
{
    [Theory]
    [InlineData(0, 8, 1.03f, 1, true)]
    [InlineData(0, 30, 1, 1, false)]
    [InlineData(10, 0, 1, 1, false)]
    [InlineData(0, 0, 1.2f, 1, false)]
    [InlineData(0, 0, 1, 2, false)]
    public void APictureOutlastsASwayButNoTurnZoomOrNewLook(float yaw, float roll, float zoom, int look, bool isKept)
    {
        var pose = Matrix4x4.CreateRotationX(0.5f) * Matrix4x4.CreateScale(50);
        var cutout = new Cutout();
        cutout.Restart(pose, newLook: 1);
        cutout.Picture = new Cutout.Print();

        // Matrices apply from left to right, so yaw, roll and zoom act on the posed result. Roll
        // and zoom move x and y without regard to depth, which a flat Bend can copy; yaw mixes
        // depth in.
        var moved = pose * Matrix4x4.CreateRotationY(yaw * Maths.Radians) * Matrix4x4.CreateRotationZ(roll * Maths.Radians)
            * Matrix4x4.CreateScale(zoom);
        cutout.Follow(moved, look);

        Assert.Equal(isKept, cutout.Picture is not null);
        if (!isKept)
            return;
        var corner = new Vector3(0.3f, 1, -0.4f);
        var shownAt = Vector2.Transform(Vector3.Transform(corner, pose).XY, cutout.Bend);
        Assert.True(Vector2.Distance(shownAt, Vector3.Transform(corner, moved).XY) < 0.01f);
    }
}
