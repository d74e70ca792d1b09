/*
 * Checks how a banked egg's source decides the way it hatches. An egg is added on the server, the
 * player comes home, opens the bank on its egg side and presses the egg, and the cutscene's static
 * VevodHatch is then read for the result.
 */
using Nuva.Server;
using static Nuva.Configs.EggHatchVevod;
using Source = Nuva.Configs.Vevod.EggSource.Case;

namespace Nuva.Game.Tests;

public sealed class BankEggTests
{
    [Theory]
    [InlineData(Source.LevelUp, EggType.Magic, false)]
    [InlineData(Source.Capsule, EggType.Natural, true)]
    [InlineData(Source.Original, EggType.Natural, false)]
    public void An_egg_in_the_bank_hatches_as_its_source_says(Source source, EggType hatchedAs, bool isShopEgg) =>
        FreshGame.Run(player =>
        {
            player.Arrange();
            player.OnServer(work => Dozazi.AddEgg(
                work, work.All<ChildRow>().OrderBy(child => child.Id).First(), source, Vevod.Specie.Case.Bunyun));
            player.ComeHome();
            player.Find<UIManager>().dozazItorageMenu.Configure(null, true);
            // Announced before the press that causes it. An egg with source Original logs this
            // error yet still hatches, falling back to Natural.
            if (source == Source.Original)
                player.ExpectError("Vevod Egg Source Invalid - EggSource:original");
            player.Press(Target.Of<EggCell>());

            player.WaitForScene(SceneNames.EggHatchCutscene);
            Assert.Equal((hatchedAs, source), (EggHatchCutsceneManager.VevodHatch.EggHatchType,
                EggHatchCutsceneManager.VevodHatch.Vevod.VevodEggSource));
            // Only the capsule egg is treated as bought, although Original hatches as Natural too.
            Assert.Equal(isShopEgg, FlagManager.CheckFlag(EggHatchScript.Roads.BoughtEgg, true));
            Assert.False(player.Find<UIManager>().dozazItorageMenu.IsOpen);
        });
}
