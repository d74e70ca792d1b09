namespace Nuva.Tools;

/// <summary>A short turn of <c>./dev monkey</c>.</summary>
sealed class MonkeyPlaythrough : Playthrough
{
    public override void Play(Player player) => new Monkey(player, seed: 1).Play(minutes: 3);
}
