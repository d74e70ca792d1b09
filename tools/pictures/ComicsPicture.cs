/*
 * Puts the comic panels on one page and switches each on just for its own shot, naming the shots
 * from 1.
 */
namespace Nuva.Tools;

sealed class ComicsPicture : Picture
{
    public override void Take(Player player)
    {
        var panels = Comics.Panels();
        player.Show(Ui.Box().Canvas().With(Ui.Page(Theme.Sky).With(panels)));
        foreach (var (number, panel) in panels.Index())
        {
            panel.SetActive(true);
            player.Shot($"{number + 1}");
            panel.SetActive(false);
        }
    }
}
