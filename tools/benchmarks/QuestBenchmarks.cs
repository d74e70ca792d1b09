/*
 * Holds two quest benchmarks, one of a long scrolling board and one of falling coins. Both arrange
 * the quests before coming home, then open the screen concerned and pass Measure a callback that
 * keeps it moving.
 */
namespace Nuva.Tools;

/// <summary>Forty quests, scrolled up and down beside the parent's live portrait.</summary>
sealed class QuestBoardBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.Arrange();
        player.ClearQuests();
        // The remainder runs through statuses 0 to 4, so each is given to eight of the forty
        // quests.
        for (var quest = 1; quest <= 40; quest++)
            player.ArrangeQuest($"Tidy shelf number {quest}", quest, (QuestInstance.Status.Case)(quest % 5));
        player.ComeHome();
        player.OpenQuestBoard();
        var list = player.Find<QuestBoardMenu>().scrollRect;
        return player.Measure(frame => list.VerticalPosition = Maths.PingPong(frame / 300f, 1));
    }
}

/// <summary>A reward of 200 coins, raining into the dish again and again.</summary>
sealed class CoinPileBenchmark : Benchmark
{
    const int Reward = 200, FramesPerRain = 180;

    public override Measurement Run(Player player)
    {
        player.Arrange();
        player.ArrangeQuest("Wash the car", Reward);
        player.ComeHome();
        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Press("Collect All");
        player.WaitFor("Hooray!");
        var (stage, overlay) = (player.Find<QuestBankRendererBehaviour>(), player.Find<QuestBankCoinPileUIBehaviour>());
        // Any 360 frames in a row hold two multiples of 180, so two whole rains are measured. The
        // old coins are destroyed first, or the piles would add up.
        return player.Measure(frames: 2 * FramesPerRain, eachFrame: frame =>
        {
            if (frame % FramesPerRain != 0)
                return;
            GameManager.DestroyChildObjects(stage.CoinPhysics.spawnPoint);
            stage.ShowPile(Reward, CoinPurse.Split(Reward), overlay);
        });
    }
}
