namespace Nuva.Tools;

sealed class FirstRunPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchSignedIn();
        player.ReadOnUntil("Amborn Egg");
        player.Shot("eggs");
        player.Press("Amborn Egg");
        player.ReadOnUntil("Pick Amborn!");
        player.Shot("pick");
        player.Press("Look Again");
        player.Press("Polair Egg");
        player.ReadOnUntil("Pick Polair!");
        player.Press("Pick Polair!");
        player.CrackEgg();
        player.NameVevod("Snowy");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
    }
}
