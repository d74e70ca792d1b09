namespace Nuva.Tools;

sealed class CutscenesBake : Bake
{
    public override void Run(Player player) => player.Show(new SceneObject("Editor Cutscene Compiler").Add(new VNDialogueCutsceneCreator
    {
        initFTUXFiles = true,
        initDefaultShopFiles = true,
        initDDAFiles = true,
        initRegionalShopFiles = true,
        initEggHatchFiles = true,
        initShopkeeperIntroFiles = true,
    }));
}
