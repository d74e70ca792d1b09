namespace Nuva.Tools;

sealed class RoomPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Coins = 7, Pet = new("Bo", Vevod.Specie.Case.Bear, Level: 3) });
        player.Check(Authentication.PlayingChild is { Coins: 7, ActiveVevod.Level: 3 });
        player.Restart(player => player.ComeHome());
    }
}
