namespace Nuva.Game.Tests;

public sealed class DragCameraTests
{
    /// <summary>A view wider than its bounds has crossed limits: only what lies left of the lower one goes there.</summary>
    [Theory]
    [InlineData(-5, 0, 3, 0)]
    [InlineData(5, 0, 3, 3)]
    [InlineData(1, 0, 3, 1)]
    [InlineData(-5, 2, -2, 2)]
    [InlineData(0, 2, -2, 2)]
    [InlineData(2, 2, -2, -2)]
    public void APositionIsHeldBetweenItsLimitsTheLowerFirst(float position, float lower, float upper, float held) =>
        Assert.Equal(held, TrellCameraBehaviour.Hold(position, lower, upper));
}
