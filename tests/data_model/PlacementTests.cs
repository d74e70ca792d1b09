/*
 * Checks the isometric placement with its quarter turns, and the pair of numbers with its tolerant
 * equality and formatting. Turning a placement changes the one it is called on and also returns
 * the result, so the tests look at both. Expected tilts are compared by distance, within 0.02,
 * because the tabulated angles carry only two decimals.
 */
using System.Numerics;
using Angle = Nuva.Utils.IsometricTransformation.Angle;

namespace Nuva.Configs.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(Angle.Zero, Angle.Ninety, 18.97f, 228.39f, 20.10f)]
    [InlineData(Angle.Ninety, Angle.OneEighty, 341.03f, 311.61f, 20.10f)]
    [InlineData(Angle.OneEighty, Angle.TwoSeventy, 341.03f, 48.39f, 339.90f)]
    [InlineData(Angle.TwoSeventy, Angle.Zero, 18.97f, 131.61f, 339.90f)]
    [InlineData((Angle)9, null, 18.97f, 228.39f, 20.10f)]
    public void EachQuarterTurnHasItsTiltAndStepsToTheNext(Angle rotation, Angle? toTheLeft, float x, float y, float z)
    {
        var placement = new IsometricTransformation { Rotation = rotation };
        Assert.InRange(Vector3.Distance(new(x, y, z), placement.EulerAngles), 0, 0.02f);
        // The undefined rotation 9 gets the same tilt as Zero; only turning it throws, which the
        // null in its row stands for.
        if (toTheLeft is null)
        {
            Assert.Equal("rotation", Assert.Throws<ArgumentOutOfRangeException>(() => placement.RotateLeft()).ParamName);
            return;
        }

        var copy = placement;
        Assert.Equal(toTheLeft, placement.RotateLeft().Rotation);
        // RotateLeft altered placement in place, while the copy taken before keeps the old
        // rotation, so assignment copies the value.
        Assert.Equal((toTheLeft, rotation), (placement.Rotation, copy.Rotation));
        Assert.Equal(rotation, placement.RotateRight().Rotation);
    }

    [Fact]
    public void FourTurnsEitherWayComeBackAndEveryFieldCountsForEquality()
    {
        var start = new IsometricTransformation(new(3, 4), Angle.Ninety, new(2, 1));
        var (left, right) = (start, start);
        for (var turn = 0; turn < 4; turn++)
            (left, right) = (left.RotateLeft(), right.RotateRight());
        Assert.Equal((start, start), (left, right));
        Assert.Equal(start.GetHashCode(), left.GetHashCode());

        Assert.NotEqual(start, start with { Size = new(1, 2) });
        Assert.NotEqual(start, start with { Position = new(4, 3) });
        // An empty placement starts at Zero, so one turn right wraps round to TwoSeventy.
        Assert.Equal(Angle.TwoSeventy, new IsometricTransformation().RotateRight().Rotation);
    }

    [Fact]
    public void APairOfNumbersIsEqualWhenNearlySoAndPrintsInTheInvariantCulture()
    {
        // As a float, 1.0000001 is one step above 1; 1.00001 is about 84 steps away and already
        // counts as different.
        Assert.True(new Vector2Basic(1, 1).Equals(new Vector2Basic(1.0000001f, 1)));
        Assert.False(new Vector2Basic(1, 1).Equals(new Vector2Basic(1.00001f, 1)));
        // A purely relative tolerance would fail here, since each value differs from zero by its
        // whole size.
        Assert.True(new Vector2Basic(0, 0).Equals(new Vector2Basic(float.Epsilon, -float.Epsilon)));
        Assert.Equal(
            ("(1.00, 2.50)", "(1.0, 2.5)", "(1,0, 2,5)"),
            (new Vector2Basic(1, 2.5f).ToString(), new Vector2Basic(1, 2.5f).ToString("F1"),
                new Vector2Basic(1, 2.5f).ToString("F1", new System.Globalization.CultureInfo("de-DE"))));
        Assert.Equal(new Vector2(1, 2.5f), (Vector2)new Vector2Basic(1, 2.5f));
    }
}
