/*
 * Pins the texts that stand for enum cases in the service's JSON, and what becomes of a text or
 * case outside the tables. One test walks the tables from text to case and, for some types, back
 * again. Another covers the fallbacks, which differ from type to type: null, -1, the first case or
 * an exception. The rest check the species' display names and asset stems, and that snake-case
 * conversion gives the same result under other cultures.
 */
using System.Globalization;

namespace Nuva.Configs.Tests;

public sealed class SmartEnumTests
{
    [Fact]
    public void EachCaseHasItsWireTextAtItsPosition()
    {
        // FromString gives a nullable case here and for RegionKey, hence the cast to int? where
        // the other types use int.
        HasTexts<Vevod.Specie.Case>(text => (int?)Vevod.Specie.FromString(text),
            "ahoot dragon bunyun crocosaur fox nuvaicorn bear purrkles scorplioM scorplioF whoofee");
        HasTexts<Vevod.EggSource.Case>(text => (int)Vevod.EggSource.FromString(text), "original level_up capsule");
        // The trailing space before the closing quote matters: without it "kelp" and "shark" would
        // join into one word and the count would be one short.
        HasTexts<Vevod.Color.Case>(text => (int)Vevod.Color.FromString(text),
            "original red blue green yellow beach_ball blue_seas malachite pink_sands sailor flower_bloom clear_puddle kelp " +
            "shark white_sea_turtle jumpkin_spice lights_tree new_years_2025 valentines");
        HasTexts<UserProfile.ProfileRole.Case>(text => (int)UserProfile.ProfileRole.FromString(text), "parent child therapist");
        HasTexts<ParentAvatar.Case>(text => (int)ParentAvatar.FromString(text), "dozededore vezi_rovu zodovovu");
        HasTexts<Region.RegionKey.Case>(text => (int?)Region.RegionKey.FromString(text), "woods beach wetland");
        HasTexts<Item.ItemType.Case>(text => (int)Item.ItemType.FromString(text),
            "food accessory consumable non-consumable decoration coming-soon");
        HasTexts<Item.Currency.Case>(text => (int)Item.Currency.FromString(text), "coins");
        HasTexts<ItemEffect.EffectType.Case>(text => (int)ItemEffect.EffectType.FromString(text),
            "create_vevod change_color reduce_hunger");
        HasTexts<VevodAdventure.AdventureType.Case>(text => (int)VevodAdventure.AdventureType.FromString(text), "loot story");
        HasTexts<VevodAdventure.AdventureDifficulty.Case>(text => (int)VevodAdventure.AdventureDifficulty.FromString(text),
            "easy medium hard");
        HasTexts<VevodAdventure.AdventureRarity.Case>(text => (int)VevodAdventure.AdventureRarity.FromString(text),
            "common rare epic legendary");
        HasTexts<VevodAdventure.LootBundleGroup.Case>(text => (int)VevodAdventure.LootBundleGroup.FromString(text),
            "head_accessory face_accessory neck_accessory back_accessory camp_decoration color_potion vevod_egg");
        HasTexts<VevodExperienceResponse.LevelUpReward.Case>(
            text => (int)VevodExperienceResponse.LevelUpReward.FromString(text), "egg");

        // Those that have a way back give the same texts.
        Assert.All(Enum.GetValues<Vevod.Specie.Case>(), specie =>
            Assert.Equal(specie, Vevod.Specie.FromString(Vevod.Specie.ToString(specie))));
        Assert.All(Enum.GetValues<Vevod.Color.Case>(), color => Assert.Equal(color, Vevod.Color.FromString(Vevod.Color.ToString(color))));
        Assert.All(Enum.GetValues<Item.ItemType.Case>(), type => Assert.Equal(type, Item.ItemType.FromString(Item.ItemType.ToString(type))));
        // The case name need not match the text: BrineBeach is written as "beach".
        Assert.Equal("vevod_egg capsule beach", string.Join(' ', VevodAdventure.LootBundleGroup.ToString(VevodAdventure.LootBundleGroup.Case.VevodEgg),
            Vevod.EggSource.ToString(Vevod.EggSource.Case.Capsule), Region.RegionKey.ToString(Region.RegionKey.Case.BrineBeach)));

        // The texts must stand in the order of the enum's values. The count is compared first, so
        // a case added without a text fails here; then the word at index 0 must parse to value 0,
        // the next to 1, and so on.
        static void HasTexts<TCase>(Func<string, int?> position, string texts) where TCase : struct, Enum
        {
            var all = texts.Split(' ');
            Assert.Equal(Enum.GetValues<TCase>().Length, all.Length);
            Assert.Equal(Enumerable.Range(0, all.Length).Select(index => (int?)index), all.Select(position));
        }
    }

    [Fact]
    public void TextsOutsideTheTablesFallBackEachInItsOwnWay()
    {
        // Matching respects case, so "Beach" is as unknown as an empty or missing text.
        Assert.Equal((null, null, null), (Region.RegionKey.FromString("Beach"), Region.RegionKey.FromString(""),
            Region.RegionKey.FromString(null)));
        // With no region, writing falls back to the first text although reading gives null, so
        // null does not survive a round trip.
        Assert.Equal("woods", Region.RegionKey.ToString(null));

        // A missing species stays null, but an unknown one becomes -1, so callers can tell the two
        // apart.
        Assert.Equal((null, -1), (Vevod.Specie.FromString(null), (int?)Vevod.Specie.FromString("Whoofee")));
        Assert.Null(Vevod.Specie.ToString(null));
        var unknown = (Vevod.Specie.Case)(-1);
        // The lookups tolerate the -1 that FromString hands out; ToString below throws for it
        // instead of writing a made-up text.
        Assert.Equal((null, null, null, false), (Vevod.Specie.GetName(unknown), Vevod.Specie.GetName(null),
            Vevod.Specie.GetFileName(unknown), Vevod.Specie.CanFly(unknown)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Vevod.Specie.ToString(unknown));

        // Both directions fall back to the first case: the hyphen makes "level-up" unknown, and -2
        // is no defined value.
        Assert.Equal((Vevod.EggSource.Case.Original, "original"), (Vevod.EggSource.FromString("level-up"),
            Vevod.EggSource.ToString((Vevod.EggSource.Case)(-2))));
        Assert.Equal((UserProfile.ProfileRole.Case.Parent, ParentAvatar.Case.Dozededore),
            (UserProfile.ProfileRole.FromString(""), ParentAvatar.FromString("VeziRovu")));
        // These types have no default case, so an unknown text shows as -1 and must be checked for
        // before use.
        Assert.Equal((-1, -1, -1), ((int)Item.Currency.FromString(""), (int)ItemEffect.EffectType.FromString("ChangeColor"),
            (int)VevodExperienceResponse.LevelUpReward.FromString(null)));
    }

    [Fact]
    public void SpeciesHaveNamesAndAssetStems()
    {
        // GetName takes a nullable case, which a method group cannot be converted to from a plain
        // one, hence the lambda; GetFileName below needs none.
        string?[] names = [.. Enum.GetValues<Vevod.Specie.Case>().Select(specie => Vevod.Specie.GetName(specie))];
        string?[] stems = [.. Enum.GetValues<Vevod.Specie.Case>().Select(Vevod.Specie.GetFileName)];
        Assert.Equal("Ahoot Amborn Bunyun Crocosaur Ferox Nuvaicorn Polair Purrkles Scorplio Scorplio Whoofee", string.Join(' ', names));
        // Names and stems differ at one place: scorplioM is shown as Scorplio but its assets begin
        // with Scorpleo, which keeps them apart from those of scorplioF.
        Assert.Equal("Ahoot Amborn Bunyun Crocosaur Ferox Nuvaicorn Polair Purrkles Scorpleo Scorplio Whoofee", string.Join(' ', stems));
        Assert.Equal([Vevod.Specie.Case.Ahoot, Vevod.Specie.Case.Dragon], Enum.GetValues<Vevod.Specie.Case>().Where(Vevod.Specie.CanFly));
    }

    /// <summary>
    /// Turkish lowercases "I" to a dotless letter, so a culture-aware conversion of IceCooler would
    /// not begin with a plain "i".
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void SnakeCaseIgnoresTheCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal("ice_cooler", Wire.Text(Item.Key.Case.IceCooler));
            Assert.Equal("tap_rv", Wire.Text(TestCase.TapRv));
            Assert.Equal(Item.Key.Case.IceCooler, Item.Key.FromString("ice_cooler"));
        }
        finally
        {
            // Runs even when an assertion fails, so the culture does not leak into whatever runs
            // next on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    enum TestCase { TapRv }
}
