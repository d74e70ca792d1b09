using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Game.Tests;

public sealed class ShopIntroTests
{
    [Fact]
    public void A_shop_pressed_during_another_cutscene_leaves_that_cutscene_its_ending() => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        var ran = "";
        menu.SetCutsceneEndAction(() => ran += "story ");
        menu.LoadCutscene(new Screenplay().Pause(1).Script, false);

        SelectableObjectMethods.OpenAfterIntro(menu, new Screenplay().Say(Happy, "Welcome!").ToJson(), () => ran += "shop ");
        player.Wait(2);
        Assert.Equal(("story ", false), (ran, menu.IsOpen));

        SelectableObjectMethods.OpenAfterIntro(menu, new Screenplay().ToJson(), () => ran += "shop");
        Assert.Equal("story shop", ran);
    });
}
