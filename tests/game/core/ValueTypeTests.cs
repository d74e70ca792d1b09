/*
 * Checks small value types and extension helpers: flag pairs, layer indices, input snapshots,
 * point rotation, text shaping, record colours, clothing slots and the sorting of Dozazi. Most
 * tests call a helper directly and compare complete results, often as tuples, so one assertion
 * covers several cases. Edge inputs such as null receivers, enum values outside the listed ones
 * and malformed text sit beside the plain cases, because the helpers answer them with a fallback
 * or, in one case, an exception. No game is started here.
 */
namespace Nuva.Game.Tests;

public sealed class ValueTypeTests
{
    [Fact]
    public void APairOfFlagsComparesHashesAndPrintsByBothFlags()
    {
        var pair = new Vector2Bool(true, false);
        Assert.True(pair == Vector2Bool.TrueFalse && pair.Equals((object)Vector2Bool.TrueFalse));
        Assert.True(pair != Vector2Bool.FalseTrue);
        // A tuple holding the same two flags is a different type, so it must not count as equal.
        Assert.False(pair.Equals((object)(true, false)));
        // The Turkish culture is passed to show that the printed flags do not change with the
        // language.
        Assert.Equal("(True, False)", pair.ToString("G", new System.Globalization.CultureInfo("tr-TR")));
        // The first flag contributes 1 to the hash and the second 4, so the four combinations
        // cannot collide.
        Assert.Equal(
            [0, 1, 4, 5],
            new[] { Vector2Bool.AllFalse, Vector2Bool.TrueFalse, Vector2Bool.FalseTrue, Vector2Bool.AllTrue }
                .Select(flags => flags.GetHashCode()));

        pair.FirstBool = false;
        Assert.Equal(Vector2Bool.AllFalse, pair);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 2)]
    [InlineData(8, 8, 256)]
    [InlineData(31, 31, int.MinValue)]
    [InlineData(32, 1, 2)]
    [InlineData(-3, 1, 2)]
    public void ALayerOutsideOneToThirtyOneIsLayerOne(int index, int layer, int mask)
    {
        // 0, 32 and -3 fall outside the range and become layer 1. The mask is 1 shifted left by
        // the layer: 8 gives 256, and 31 sets the sign bit, which reads as int.MinValue.
        var single = new SingleLayer(index);
        Assert.Equal((layer, mask), (single.LayerIndex, single.Mask));
    }

    [Fact]
    public void AResetInputIsReleasedEverywhere()
    {
        var input = new PlayerInputData
        {
            StartPrimaryPress = true, PrimaryPressHeld = true, PrimaryInputPosition = new(3, 4), StartSecondaryPress = true,
            SecondaryPressHeld = true, SecondaryInputPosition = new(5, 6), ScrollValue = 2, TouchActive = true,
        };
        input.Reset();
        // Reset does not clear everything: both release flags end up true, so whoever reads the
        // input next sees the presses end. Comparing the whole value also catches a field that was
        // left behind.
        Assert.Equal(new PlayerInputData { ReleasePrimaryPress = true, ReleaseSecondaryPress = true }, input);
    }

    [Theory]
    [InlineData(1, 0, 90, 0, 1)]
    [InlineData(0, 1, 90, -1, 0)]
    [InlineData(2, 0, -90, 0, -2)]
    [InlineData(1, 1, 765, 0, 1.41421356f)]
    [InlineData(0, 0, 45, 0, 0)]
    public void APointTurnsCounterClockwiseAboutTheOrigin(float x, float y, float angle, float turnedX, float turnedY) =>
        Assert.InRange(Vector2.Distance(new(turnedX, turnedY), new Vector2(x, y).RotatePoint(angle)), 0, 1e-5f);

    [Fact]
    public void TextsAndNumbersAreShapedAlike()
    {
        // In the snake case rows an underscore goes between a small letter and a capital, so the
        // run of capitals in ABTest is not split, and a digit does not start a new word.
        // AddSpacing also has to recognise capitals outside ASCII.
        Assert.Equal(
            ("rejected_viewed", "abtest", "magic_egg2", "Magic Egg", "İç Ev"),
            ("RejectedViewed".ToSnakeCase(), "ABTest".ToSnakeCase(), "MagicEgg2".ToSnakeCase(), "MagicEgg".AddSpacing(),
                "İçEv".AddSpacing()));
        Assert.Equal(
            (true, false, false, true),
            ("Well done!".EndsWithPunctuation(), "Hi there".EndsWithPunctuation(), "!Hi".EndsWithPunctuation(),
                "egg".StartsWithVowel()));
        // 999,999,999 keeps the M although it rounds to 1000; the B begins at a full billion.
        Assert.Equal(
            ("1000M", "1B", "1.5k", "2.5m"),
            (999_999_999.ToShorthandString(), 1_000_000_000.ToShorthandString(), 1_500.ToShorthandString(lowerCase: true),
                2_500_000.ToShorthandString(true)));
        Assert.Equal(
            ("3 hours", "", "Mar", "Wed"),
            (TimeSpan.FromHours(3).ReadableText(), TimeSpan.FromSeconds(30).ReadableText(),
                new DateTime(2025, 3, 5).MonthShort(), new DateTime(2025, 3, 5).DayOfWeekShort()));
        // An array of 3 by 0 has a first dimension but no elements, so it counts as empty, and so
        // does a null array.
        Assert.Equal(
            (false, false, true, false),
            (new int[3, 0].HasItems(), new List<int>().HasItems(), new Dictionary<int, int> { [1] = 2 }.HasItems(),
                ((int[]?)null).HasItems()));
    }

    [Fact]
    public void RecordsStandForTheirPalettesColours()
    {
        // The cast 3 follows the enum's own values, and it gets a fully transparent colour instead
        // of an exception.
        QuestSeries.Difficulty.Case[] difficulties = [.. Enum.GetValues<QuestSeries.Difficulty.Case>(), (QuestSeries.Difficulty.Case)3];
        Assert.Equal(
            [Color.FromBytes(0x46, 0x9F, 0x74), Color.FromBytes(0xA1, 0x43, 0xFE), Color.FromBytes(0xD7, 0x2D, 0x00), new(0, 0, 0, 0)],
            difficulties.Select(QuestSeries.Difficulty.AssociatedColor));
        // Short hex doubles each digit, so #123 is 11 22 33, and in the eight digit form alpha
        // comes last. A doubled or missing # or a wrong length gives null.
        Assert.Equal(
            [Color.FromBytes(0x11, 0x22, 0x33), Color.FromBytes(0x11, 0x22, 0x33, 0x44), null, null, null],
            new[] { "#123", "#11223344", "##123456", "123456", "#12" }.Select(RecordColors.Html));

        // Only the primary colour is set, so panel and secondary must come from the fallback
        // palette.
        var colors = new DailyLoginEvent { PrimaryHex = "#00000080" }.EventColors;
        Assert.Equal(
            (Color.FromBytes(0x45, 0xBC, 0xFF), Color.FromBytes(0, 0, 0, 0x80), Color.FromBytes(0x99, 0xDD, 0xFE)),
            (colors.Panel, colors.Primary, colors.Secondary));
    }

    [Fact]
    public void ASlotTakesAnotherEntryAndGivesTheOldOneBack()
    {
        var child = new Child();
        var (hat, sameHat, otherHat) = (new InventoryItem { Id = 1 }, new InventoryItem { Id = 1 }, new InventoryItem { Id = 2 });

        // The receiver is the entry now in the slot and the argument the one to put there. Equal
        // ids mean there is nothing to change, even for separate objects.
        Assert.False(hat.CanUpdateItem(sameHat, child));
        Assert.False(((InventoryItem?)null).CanUpdateItem(null, child));
        Assert.True(((InventoryItem?)null).CanUpdateItem(hat, child));
        // Filling an empty slot gives nothing back. This is checked before the next two calls,
        // which each add the entry they replace.
        Assert.Empty(child.Inventory);
        Assert.True(hat.CanUpdateItem(otherHat, child));
        Assert.True(otherHat.CanUpdateItem(null, child));
        Assert.Equal([hat, otherHat], child.Inventory);
    }

    [Fact]
    public void DozaziSortByEachConditionAndInsertWhereTheyBelong()
    {
        var full = new Stat { FirstPercentage = 1 };
        var baby = new Vevod { SpecieText = "ahoot" };
        var hungry = new Vevod { SpecieText = "whoofee", Experience = 600, Trust = full, Dirtiness = full };
        // Ready has its hunger, trust and dirtiness stats full, hungry lacks the first of them,
        // and baby has none, which gives MostReady a clear order.
        var ready = new Vevod { Experience = 700, Hunger = full, Trust = full, Dirtiness = full };

        Assert.Null(((List<Vevod>?)null).SortDozazi(VevodParams.SortCondition.MostReady));
        // An unlisted condition leaves the order of the list as it was.
        Assert.Equal([baby, ready, hungry], new List<Vevod> { baby, ready, hungry }.SortDozazi((VevodParams.SortCondition)40));
        Assert.Equal([ready, hungry, baby], new List<Vevod> { baby, ready, hungry }.SortDozazi(VevodParams.SortCondition.MostReady));
        // Ready has no species text and therefore sorts before ahoot and whoofee.
        Assert.Equal([ready, baby, hungry], new List<Vevod> { hungry, baby, ready }.SortDozazi(VevodParams.SortCondition.Specie));
        Assert.Equal([baby, hungry, ready], new List<Vevod> { ready, baby, hungry }.SortDozazi(VevodParams.SortCondition.LeastExperience));
        Assert.Equal([hungry, baby], new List<Vevod> { baby, hungry }.SortDozazi(VevodParams.SortCondition.AdultsFirst));

        List<Vevod> dozazi = [hungry, baby];
        // With None there is no order to keep, so the entry goes to the end, at index 2 of a list
        // of two.
        dozazi.AddDozazIorted(ready, VevodParams.SortCondition.None, out var index);
        Assert.Equal(2, index);
        dozazi.RemoveAt(2);
        // 700 experience beats the 600 at the front, so the entry goes in at index 0. This relies
        // on the list already being sorted by the same condition.
        dozazi.AddDozazIorted(ready, VevodParams.SortCondition.MostExperience, out index);
        Assert.Equal(0, index);
        Assert.Equal([ready, hungry, baby], dozazi);
        // Inserting is stricter than sorting: an unlisted condition throws here, where SortDozazi
        // ignored it.
        Assert.Equal(
            "sortCondition",
            Assert.Throws<ArgumentOutOfRangeException>(() => dozazi.AddDozazIorted(baby, (VevodParams.SortCondition)40, out _))
                .ParamName);
    }
}
