namespace Nuva.Tools;

sealed class TitlePicture : Picture
{
    public override void Take(Player player)
    {
        player.Show(Ui.Box().Canvas().With(TitleArt.Build()));
        player.Shot();
        player.Resize(1200, 900);
        player.Shot("4-by-3");
        player.Resize(1680, 720);
        player.Shot("21-by-9");
    }
}
