using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>A minigame at its hardest, steered by a player who cannot lose.</summary>
abstract class BusyRun(string title) : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.LaunchAtHome(new() { Pet =
            new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, StarGlasses, SailorBow, CupidWingsRed] } });
        player.ChooseMinigame(title);
        var run = player.StartRun();
        player.Steer(0.5f);
        Hasten(player);
        player.Steer(6);
        var pilot = new Autopilot();
        var measurement = player.Measure(_ => pilot.Steer());
        player.Check(run.IsPlaying);
        return measurement;
    }

    protected abstract void Hasten(Player player);
}

sealed class FruitCatcherBenchmark() : BusyRun("Fruit Party")
{
    protected override void Hasten(Player player)
    {
        var game = player.Find<FruitFallManager>();
        game.PlayerHp = 1000;
        for (var step = 0; step < 12; step++)
            game.IncreaseDifficulty();
    }
}

sealed class FlyerBenchmark() : BusyRun("Fly High")
{
    protected override void Hasten(Player player)
    {
        var avatar = player.Find<FlyHighPlayerAvatarBehaviour>();
        avatar.Owner.Tag = "";
        avatar.obstacleGeneratorBehaviour.biomeMinBlocks = 1000;
        avatar.MoveToNextBiome();
        avatar.MoveToNextBiome();
        player.WaitUntil(() => avatar.GameBiome == FlyHighPlayerAvatarBehaviour.Biome.Core, seconds: 60);
    }
}

sealed class ShooterBenchmark() : BusyRun("Asteroid Adventure")
{
    protected override void Hasten(Player player)
    {
        var (spawner, ship) = (player.Find<DGMSpawnerBehaviour>(), player.Find<DGMPlayerShipBehaviour>());
        spawner.spawnDelayLateGameDelay = 1;
        spawner.CreateBasicShipEnemy(5);
        ship.invincibilityDelay = 1000;
    }
}
