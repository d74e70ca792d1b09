/*
 * Checks how child and parent records fall back when optional texts are empty or absent, and which
 * texts they refuse. It also covers the coin event and the limit flags.
 */
namespace Nuva.Configs.Tests;

public sealed class FamilyTests : RecordTest
{
    [Fact]
    public void EveryAssignmentOfCoinsIsHeardWhileSomeoneListens()
    {
        var child = new Child { Coins = 5 };
        var heard = new List<int>();
        // The event is static, so a handler left behind would hear other children. Each heard.Add
        // makes a new delegate, but delegates with equal target and method are equal, so the
        // removal finds it.
        Child.UpdateCoinCount += heard.Add;
        child.Coins = 5;
        child.Coins = 9;
        Child.UpdateCoinCount -= heard.Add;
        child.Coins = 11;

        Assert.Equal([5, 9], heard);
        Assert.Equal(11, child.Coins);
    }

    /// <summary>
    /// A legacy id of "0" counts as present; an empty one gives way to the id.
    /// </summary>
    [Theory]
    [InlineData("""{"id":57}""", 57)]
    [InlineData("""{"id":57,"legacy_child_id":""}""", 57)]
    [InlineData("""{"id":57,"legacy_child_id":"0"}""", 0)]
    [InlineData("""{"id":57,"legacy_child_id":" +31 "}""", 31)]
    public void AChildIsKnownByItsLegacyIdWhenItHasOne(string json, int usableId) =>
        Assert.Equal(usableId, Wire.Read<Child>(json).UsableId);

    [Fact]
    public void AParentWithoutAnAvatarOrLegacyIdHasTheDefaults()
    {
        var parent = Wire.Read<Parent>("""{"id":7,"legacy_parent_id":""}""");
        Assert.Equal((ParentAvatar.Case.Dozededore, null), (parent.AvatarCase, parent.LegacyAnalyticId));
        Assert.Equal("date_joined", Assert.Throws<WireException>(() => parent.DateJoined).Member);
    }

    /// <summary>
    /// A tick is 100 nanoseconds, so .123 seconds are 1230000 ticks.
    /// </summary>
    [Theory]
    [InlineData("2024-01-02T03:04:05Z", 0)]
    [InlineData("2024-01-02T03:04:05.1Z", 1000000)]
    [InlineData("2024-01-02T03:04:05.123Z", 1230000)]
    [InlineData("2024-01-02T03:04:05.123456Z", 1234560)]
    public void AJoinDateParsesWithAnyNumberOfFractionDigitsAsUtc(string text, long ticks) =>
        Assert.Equal(new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc).AddTicks(ticks),
            new Parent { DateJoinedText = text }.DateJoined);

    /// <summary>
    /// Refused are a missing Z, a space for the T, seven fraction digits and an empty text.
    /// </summary>
    [Theory]
    [InlineData("2024-01-02T03:04:05")]
    [InlineData("2024-01-02 03:04:05Z")]
    [InlineData("2024-01-02T03:04:05.1234567Z")]
    [InlineData("")]
    public void AJoinDateInAnyOtherFormIsAnError(string text) =>
        Assert.Equal("date_joined", Assert.Throws<WireException>(() => new Parent { DateJoinedText = text }.DateJoined).Member);

    [Fact]
    public void OnlyAChildWithoutAnyLimitHasNone()
    {
        // The three low bits of flags run through all eight combinations.
        for (var flags = 0; flags < 8; flags++)
        {
            var limits = new ChildPreferences
            {
                MorningLimit = (flags & 1) != 0, AfternoonLimit = (flags & 2) != 0, NightLimit = (flags & 4) != 0,
            };
            Assert.Equal(flags != 0, limits.HasLimit);
        }
    }
}
