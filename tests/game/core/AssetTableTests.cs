/*
 * Checks the tables that map enum keys, specie and colour pairs, or list positions to assets.
 * Lookups that find nothing answer null, but the buildings table refuses a key of the wrong kind
 * without answering. The rule for duplicates differs from table to table, so the tests pin which
 * row wins in each.
 */
using Colour = Nuva.Configs.Vevod.Color.Case;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class AssetTableTests
{
    [Fact]
    public void TheFirstRowOfAKeyHoldsAndAMissingRowAnswersNullAtOnce() => FreshGame.Run(player =>
    {
        var (first, second) = (new Asset<string>("first", () => "one"), new Asset<string>("second", () => "two"));
        var table = new EnumReferenceContainer<Colour, Asset<string>>([(Colour.Red, first), (Colour.Red, second)]);
        Assert.Same(first, table.GetAssetReference(Colour.Red));

        List<string?> answers = [];
        player.ExpectError("Missing Reference Error: No matching reference found for Blue, returning null.");
        // Answers inside the call, with no frame run before the check.
        table.RetrieveAsset<string>(Colour.Blue, answers.Add);
        Assert.Equal([null], answers);
    });

    [Fact]
    public void TheBuildingsTableRefusesOtherItemsAndNeverCallsBack() => FreshGame.Run(player =>
    {
        var calls = 0;
        player.ExpectError("Apple is invalid for this container.");
        // Unlike a missing row, an item that is not a building gets no callback at all, only the
        // logged error, so a caller that waits for an answer would wait for ever.
        new BackyardBuildingsContainer().RetrieveAsset<BuildingBehaviour>(Item.Key.Case.Apple, _ => calls++);
        player.Frames(2);
        Assert.Equal(0, calls);
    });

    /// <summary>
    /// The name is rebuilt with one colour word at its end. In GreyGreyRock both Greys are taken
    /// out and one is put back, giving RockGrey. With two different colours only one moves:
    /// BlueRedRock becomes BlueRockRed. Without a colour the out value is empty, not the old name.
    /// </summary>
    [Theory]
    [InlineData("RedBench", true, "BenchRed")]
    [InlineData("Bench", false, "")]
    [InlineData("GreyGreyRock", true, "RockGrey")]
    [InlineData("BlueRedRock", true, "BlueRockRed")]
    public void AColourWordMovesToTheEndOfTheName(string name, bool hasColour, string expected)
    {
        Assert.Equal(hasColour, BackyardBuildingsContainer.ContainsColor(name, out var newName));
        Assert.Equal(expected, newName);
    }

    [Fact]
    public void BuildingsOfOneKindStandTogether()
    {
        var names = new BackyardBuildingsContainer().References.Select(row => row.Key.ToString()).ToList();
        var flowers = names.FindAll(name => name.EndsWith("Flower", StringComparison.Ordinal) && name != "BrineCoralFlower");
        Assert.Equal(["BlueFlower", "PinkFlower", "WhiteFlower"], flowers);
        // Compares positions in the full list, because the filtered one would hide rows standing
        // between the two.
        Assert.Equal(names.IndexOf("BlueFlower") + 1, names.IndexOf("PinkFlower"));
    }

    [Fact]
    public void OfTwoSkinsOfOneColourTheLaterHoldsForBabiesAndAdults()
    {
        var (plain, red, redder) = (Skin(Colour.Original), Skin(Colour.Red), Skin(Colour.Red));
        // Within one specie the later Red replaces the earlier. Between two entries for the same
        // specie the first holds and the second is ignored whole, not merged, which is why Blue is
        // not found below.
        var skins = new DozazIkinContainer([
            new(Specie.Ahoot, [new(Colour.Original, plain), new(Colour.Red, red), new(Colour.Red, redder)]),
            new(Specie.Ahoot, [new(Colour.Blue, Skin(Colour.Blue))]),
        ]);

        Assert.Same(redder, skins.GetDozazIkinTemplate(Specie.Ahoot, Colour.Red, asBaby: true));
        Assert.Same(redder, skins.GetDozazIkinTemplate(Specie.Ahoot, Colour.Red, asBaby: false));
        Assert.Null(skins.GetDozazIkinTemplate(Specie.Ahoot, Colour.Blue, asBaby: false));
        Assert.Null(skins.GetDozazIkinTemplate(Specie.Bunyun, Colour.Original, asBaby: false));

        static AssetReferenceDozazIkin Skin(Colour colour) => new(Specie.Ahoot, colour);
    }

    [Fact]
    public void APositionOutsideTheListIsLoggedAndAnswersNull() => FreshGame.Run(player =>
    {
        var only = new Asset<string>("only", () => "one");
        var list = new ListReferenceContainer<Asset<string>>(only);
        Assert.Equal((1, only), (list.RefCount, list.GetAssetReference(0)));
        // One entry makes 0 the only valid position; -1 and 1 lie just outside on either side.
        foreach (var index in (int[])[-1, 1])
        {
            player.ExpectError("Error: Index out of range, returning null.");
            Assert.Null(list.GetAssetReference(index));
        }
    });
}
