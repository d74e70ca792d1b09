using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

sealed class MinigamesPicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, SailorBow] } });
        foreach (var name in (string[])["Mia", "Leo", "Ava"])
            player.Parent("child", "add", name);
        player.OnServer(work =>
        {
            (string, int)[] rivals = [("WWWWWWWWWWWWWWWWWWWW", 9_999_999), ("CaptainLeo", 2450), ("AvaTheBrave", 35)];
            foreach (var (child, (username, score)) in work.All<ChildRow>().OrderBy(row => row.Id).ToList().Skip(1).Zip(rivals))
            {
                child.Username = username;
                work.Add(new BestScoreRow { ChildId = child.Id, GameId = 1, Score = score, At = work.Now });
            }
        });
        player.ComeHome();
        player.Press("Go");
        player.Press("Games");
        player.Shot("select");
        player.Press("Fruit Party");
        player.Shot("play");
        player.Press("How to Play");
        player.Shot("how-to-play");
        player.Press("Back");

        player.StartRun();
        player.Steer(21);
        player.Shot("fruit-catcher", after: 0);
        player.Press("Pause");
        player.Shot("pause");
        player.Press("Resume");
        player.Find<MinigameManager>().Lose();
        player.Shot("game-over");
        player.Press("Leaderboard");
        player.Shot("leaderboard");
        player.Press(((Target)"Close").In(Target.Of<LeaderboardMenu>()));

        Next(player, "Fly High");
        player.Shot("flyer-waiting");
        var avatar = player.Find<FlyHighPlayerAvatarBehaviour>();
        avatar.obstacleGeneratorBehaviour.EnableSpawningRocks();
        avatar.AddPowerBerry();
        foreach (var biome in Enum.GetValues<FlyHighPlayerAvatarBehaviour.Biome>())
        {
            avatar.ChangeBiome(biome);
            player.Steer(5);
            player.Shot($"flyer-{biome}".ToLowerInvariant(), after: 0);
        }
        player.Find<MinigameManager>().Lose();

        Next(player, "Asteroid Adventure");
        player.Wait(4);
        player.Find<DGMSpawnerBehaviour>().CreateBasicShipEnemy(2);
        player.Steer(2.2f);
        player.Shot("shooter", after: 0);
    }

    static void Next(Player player, string title)
    {
        player.Press("Quit");
        player.Settle();
        player.ChooseMinigame(title);
        player.StartRun();
    }
}
