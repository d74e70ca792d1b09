/*
 * Checks shared value helpers: the date and duration formats, conversion between Unix seconds and
 * local time, the comparers, the shop palettes, and a component that outlives its scene object by
 * a moment. Theory rows pair an input with an expected number, and in the two parsing tests a
 * negative number marks text that must be refused. The tests of local time and of components run
 * inside FreshGame.Run, because they need a clock or a stage; the others call static helpers
 * directly. Card is a small component whose flag records that its destruction hook ran.
 */
using System.Globalization;

namespace Nuva.Game.Tests;

public sealed class SharedValueTests
{
    [Theory]
    [InlineData("2025-03-05T13:04:05Z", 0)]
    [InlineData("2025-03-05T13:04:05.5Z", 5_000_000)]
    [InlineData("2025-03-05T13:04:05.123456Z", 1_234_560)]
    [InlineData("2025-03-05T13:04:05.1234567Z", -1)]
    [InlineData("2025-03-05T13:04:05+00:00", -1)]
    [InlineData("2025-03-05T13:04:05.123456", -1)]
    public void BackendInstantsCarryUpToSixFractionDigitsAndEndInZ(string text, long fractionTicks)
    {
        // The formats alone decide what passes, since DateTimeStyles.None adds no leniency or zone
        // conversion. One fraction digit and six both parse; seven digits, an offset in place of
        // Z, and a missing Z are refused.
        var parsed = DateTime.TryParseExact(text, NuvaConsts.DATETIME_FORMATS, CultureInfo.InvariantCulture, DateTimeStyles.None, out var instant);
        Assert.Equal(fractionTicks >= 0, parsed);
        // A tick is 100 nanoseconds, so .5 is 5,000,000 ticks and .123456 is 1,234,560. DateTime
        // equality compares ticks and ignores Kind, so Kind is not checked here.
        if (parsed)
            Assert.Equal(new DateTime(2025, 3, 5, 13, 4, 5).AddTicks(fractionTicks), instant);
    }

    [Theory]
    [InlineData("01:30:00", 0)]
    [InlineData("1:30:00", 0)]
    [InlineData("01:30:00.25", 250)]
    [InlineData("1.01:30:00", -1)]
    [InlineData("01:30", -1)]
    public void DurationsAreHoursMinutesAndSeconds(string text, int extraMilliseconds)
    {
        // A leading day part (1.01:30:00) and a missing seconds part (01:30) both fail, while the
        // hour may have one digit or two.
        var parsed = TimeSpan.TryParseExact(text, NuvaConsts.TIME_SPAN_FORMATS, CultureInfo.InvariantCulture, out var duration);
        Assert.Equal(extraMilliseconds >= 0, parsed);
        if (parsed)
            Assert.Equal(TimeSpan.FromMinutes(90) + TimeSpan.FromMilliseconds(extraMilliseconds), duration);
    }

    [Fact]
    public void UnixSecondsGoToLocalTimeAndBackToTheMillisecond() => FreshGame.Run(_ =>
    {
        var east = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        // A zone fixed at nine hours ahead makes the expected local hour the same on any machine.
        // It has to be in WallClock before the first conversion.
        east.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        WallClock.Source = east;

        // 1,741,179,845 is 13:04:05 UTC on 5 March 2025, so the local time is 22:04:05. The
        // fraction .1236 is rounded to 124 milliseconds, not cut to 123.
        var local = NuvaDateUtils.DateTimeFromTimeStamp(1_741_179_845.1236);
        Assert.Equal(new DateTime(2025, 3, 5, 22, 4, 5, 124), local);
        Assert.Equal(1_741_179_845.124, NuvaDateUtils.TimestampFromDateTime(local), 6);
        // A value marked Utc must not have the nine hours taken off, so 13:04:05 UTC gives the
        // same timestamp as 22:04:05 local.
        Assert.Equal(1_741_179_845.124, NuvaDateUtils.TimestampFromDateTime(new DateTime(2025, 3, 5, 13, 4, 5, 124, DateTimeKind.Utc)), 6);
        Assert.Equal(0, NuvaDateUtils.TimestampFromDateTime(DateTime.UnixEpoch));
    });

    [Theory]
    [InlineData(1f, 1.0000005f, 0)]
    [InlineData(2f, 1f, 1)]
    [InlineData(1f, 2f, -1)]
    [InlineData(float.NaN, 1f, -1)]
    [InlineData(1f, float.NaN, 1)]
    [InlineData(float.NaN, float.NaN, 0)]
    public void FloatsCompareWithinAMillionth(float left, float right, int ascending)
    {
        // 1 and 1.0000005 differ by less than a millionth and count as equal. NaN sorts below a
        // number and equals itself, which keeps the order consistent when a list contains it.
        Assert.Equal(ascending, NuvaUtils.CompareLeastToGreatest(left, right));
        Assert.Equal(ascending, NuvaUtils.Compare(left, right, leastToGreatest: true));
        Assert.Equal(-ascending, NuvaUtils.CompareGreatestToLeast(left, right));
    }

    [Fact]
    public void WholeNumbersAndFlagsSortEitherWay()
    {
        Assert.Equal([1, 2, 3], Sorted([2, 3, 1], NuvaUtils.CompareLeastToGreatest));
        Assert.Equal([3, 2, 1], Sorted([2, 3, 1], (left, right) => NuvaUtils.Compare(left, right, leastToGreatest: false)));
        Assert.Equal([false, true, true], Sorted([true, false, true], NuvaUtils.CompareFalseToTrue));
        Assert.Equal([true, true, false], Sorted([true, false, true], (left, right) => NuvaUtils.Compare(left, right, falseFirst: false)));
        // Equal values must give 0 in the descending comparers as well. int.MinValue is the risky
        // input, because negating it overflows back to itself.
        Assert.Equal((0, 0), (NuvaUtils.CompareGreatestToLeast(int.MinValue, int.MinValue), NuvaUtils.CompareTrueToFalse(true, true)));

        static List<T> Sorted<T>(List<T> items, Comparison<T> comparison)
        {
            items.Sort(comparison);
            return items;
        }
    }

    [Fact]
    public void AWardrobePaletteKnowsTheScreenItWasMadeFor()
    {
        var backyard = new NuvaColors.InventoryShop.Menu(PreviewType.BackyardShop);
        var shop = NuvaColors.InventoryShop.shop;
        Assert.Equal((shop.Background, shop.Outline, shop.Decoration, shop.Text, shop.ToggleTab),
            (backyard.Background, backyard.Outline, backyard.Decoration, backyard.Text, backyard.ToggleTab));
        Assert.True(backyard.Matches(PreviewType.BackyardShop) && !backyard.Matches(PreviewType.AccessoryShop));
        Assert.True(NuvaColors.InventoryShop.inventory.Matches(PreviewType.AccessoryInventory));

        // An unlisted preview type must still build a palette: the text falls back to white and
        // the tab colours stay at their default.
        var unknown = new NuvaColors.InventoryShop.Menu((PreviewType)7);
        Assert.Equal((Color.White, default(ColorSettings)), (unknown.Text, unknown.ToggleTab));
        Assert.Equal(new Color(1, 1, 1, 0.6f), NuvaColors.AlphaAdjusted(NuvaColors.transparent, 0.6f));
        // Alpha is replaced rather than multiplied, and it is capped at 1, so asking for 3 gives
        // 1.
        Assert.Equal(1, NuvaColors.AlphaAdjusted(NuvaColors.transparent, 3).A);
    }

    [Fact]
    public void ALateCallbackCanTellThatItsComponentIsGone() => FreshGame.Run(player =>
    {
        var holder = player.Show(new SceneObject("Holder"));
        var card = holder.GetOrAddComponent<Card>()!;
        Assert.Same(card, holder.GetOrAddComponent<Card>());
        Assert.Single(holder.GetAll<Card>());
        Assert.Null(((SceneObject?)null).GetOrAddComponent<Card>());

        holder.Destroy();
        // Destroy takes effect with the next frame, so the card still counts as alive here and is
        // gone after Frames.
        Assert.False(card.IsDestroyed);
        player.Frames();
        Assert.True(card.IsDestroyed && card.released);
        // A destroyed holder gives null instead of a new component, just as a null holder does.
        Assert.Null(holder.GetOrAddComponent<Card>());
    });

    sealed class Card : AsyncBehaviour
    {
        public bool released;

        protected override void OnDestroyed() => released = true;
    }
}
