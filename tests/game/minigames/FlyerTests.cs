/*
 * Plays the flyer minigame with simulated touches and frames, and checks steering, hits, biomes,
 * obstacle blocks and clearing. Each test is a body passed to Flight, which opens the minigame,
 * starts a run, switches the obstacle generator off and hands over the player, the run and the
 * avatar. The run then waits for its first touch, so the tests begin with a press unless that
 * touch is what they examine. Some tests change the avatar's or generator's public values to make
 * a run predictable.
 */
namespace Nuva.Game.Tests;

public sealed class FlyerTests
{
    [Fact]
    public void TheAvatarFollowsOnlyAPressThatBeganNearItInALiveRun() => Flight((player, run, avatar) =>
    {
        var camera = run.GameCamera;
        // Worked out anew at each call, because the avatar's place on the screen changes once it
        // has been dragged.
        Vector2 Pixel() => camera.WorldToScreen(avatar.Owner.Position).XY;
        var start = avatar.Owner.Position;

        // A drag during the pause must neither move the avatar nor count as the first touch, so
        // the text that invites one is still there afterwards.
        run.Pause();
        player.Drag(Pixel(), Pixel() + new Vector2(300, 200));
        Assert.Equal(start, avatar.Owner.Position);
        Assert.True(avatar.scoreTrackerUI.tapToPlayText.Exists());
        player.Press("Resume");

        // The first touch starts the flight wherever it lands, but only a press near the avatar moves it.
        player.Drag(Pixel() + new Vector2(0, Screen.Height / 3), new Vector2(Screen.Width * 0.2f, Screen.Height * 0.2f));
        Assert.False(avatar.scoreTrackerUI.tapToPlayText.Exists());
        Assert.Equal(start, avatar.Owner.Position);

        player.Drag(Pixel(), new Vector2(Screen.Width, 0));
        // The drag aims at the very corner, but the avatar stops short of it, at 93% of the width
        // and 7% of the height. Its depth is taken from the start, since steering moves it only
        // across the picture.
        var corner = camera.ScreenToWorld(new(Screen.Width * 0.93f, Screen.Height * 0.07f)).XY.WithZ(start.Z);
        AssertNear(corner, avatar.Owner.Position);

        // A press held through a pause moves nothing, then or after.
        player.PointerDown(Pixel());
        // The pause comes while the finger is down on the avatar. Both moves, during the pause and
        // after it, must leave the avatar in the corner, so the old press does not come back to
        // life.
        run.Pause();
        player.MoveTo(Screen.Size / 2, seconds: 0.3f);
        run.Resume();
        player.MoveTo(Screen.Size * 0.3f, seconds: 0.3f);
        player.PointerUp();
        AssertNear(corner, avatar.Owner.Position);
    });

    [Fact]
    public void BerriesTakeHitsFromAnyDepthAndTheLastHitEndsTheRunAfterAFall() => Flight((player, run, avatar) =>
    {
        player.PressAt(Screen.Size / 4);
        int Shown() => avatar.scoreTrackerUI.healthIcons.Count(icon => icon.ActiveSelf);
        // Four are added but three are shown, which is the most that the avatar carries.
        for (var berry = 0; berry < 4; berry++)
            avatar.AddPowerBerry();
        Assert.Equal(3, Shown());

        // The world is flat to the eye, so a rock in front of the avatar or behind it hits all the same.
        var spin = 360 / avatar.powerBerrySpinSpeed + 0.3f;
        var rocks = avatar.flyHighLibrary.RocksContainer;
        foreach (var depth in (float[])[-2, 2])
        {
            rocks.GetAssetReference(0)!.Instantiate(MinigameManager.Field, avatar.Owner.Position + new Vector3(0, 0, depth));
            // Waits for one full turn of 360 degrees at the avatar's spin speed and 0.3 seconds
            // more, so that the next rock meets an avatar that can be hurt again.
            player.Wait(spin);
        }

        // Two rocks took one berry each, so 3 has become 1. Of the two hits that follow at once,
        // the first takes the last berry and the second falls within the spin and does not count,
        // so the run goes on.
        Assert.Equal(1, Shown());
        avatar.TakeDamage();
        avatar.TakeDamage();
        Assert.Equal(0, Shown());
        player.Wait(spin);
        Assert.True(run.IsPlaying);

        var height = avatar.Owner.Position.Y;
        avatar.TakeDamage();
        // Looks on both sides of the end: 0.2 seconds before gameOverDuration the run still plays
        // and the avatar has dropped by more than 2, and 0.2 seconds after it the run is over.
        player.Wait(avatar.gameOverDuration - 0.2f);
        Assert.True(run.IsPlaying);
        Assert.True(avatar.Owner.Position.Y < height - 2);
        player.Wait(0.4f);
        Assert.False(run.IsPlaying);
    });

    [Fact]
    public void BiomesComeRoundAgainWhileTheDifficultyStaysAtItsTop() => Flight((player, _, avatar) =>
    {
        player.PressAt(Screen.Size / 4);
        var background = avatar.backgroundBehaviour.backgroundA;
        var expected = new (FlyHighPlayerAvatarBehaviour.Biome, float Speed)[]
        {
            (FlyHighPlayerAvatarBehaviour.Biome.Caves, avatar.intermediatePlayerSpeed),
            (FlyHighPlayerAvatarBehaviour.Biome.Depths, avatar.hardPlayerSpeed),
            (FlyHighPlayerAvatarBehaviour.Biome.Core, avatar.challengingPlayerSpeed),
            (FlyHighPlayerAvatarBehaviour.Biome.Sky, avatar.challengingPlayerSpeed),
        };
        // The first picture must have arrived before it is noted, or the comparison with the last
        // one would be made against null.
        player.WaitUntil(() => background.Texture is not null);
        var pictures = new List<Texture?> { background.Texture };
        foreach (var (biome, speed) in expected)
        {
            // Noted before the move, because the wait below recognises the new biome by the rock
            // material and the background both having changed.
            var material = avatar.RockMaterial;
            avatar.MoveToNextBiome();
            player.WaitUntil(() => avatar.RockMaterial != material && background.Texture != pictures[^1]);
            pictures.Add(background.Texture);
            Assert.Equal((biome, speed), (avatar.GameBiome, avatar.PlayerSpeed));
        }

        Assert.Equal(FlyHighPlayerAvatarBehaviour.Difficulty.Challenging, avatar.GameDifficulty);
        // Five pictures were gathered, for Sky, Caves, Depths, Core and Sky again. The first and
        // last must be the same, which leaves four different ones.
        Assert.Equal(pictures[0], pictures[^1]);
        Assert.Equal(4, pictures.Distinct().Count());
    });

    [Fact]
    public void BlocksNeverRepeatWithinFiveAndTheNextBiomeWaitsForTheLastToLeave() => Flight((player, run, avatar) =>
    {
        var generator = avatar.obstacleGeneratorBehaviour;
        (generator.minBlockSpawnDistance, generator.maxBlockSpawnDistance) = (5, 5);
        (avatar.easyPlayerSpeed, avatar.intermediatePlayerSpeed, avatar.Owner.Tag) = (24, 24, "");
        // Switched on only after the distances and speeds are set, and before the touch that
        // starts the flight. Equal speeds keep the pace the same when the first biome ends.
        generator.Enabled = true;
        player.PressAt(Screen.Size / 4);

        var (seen, sky, order) = (new HashSet<SceneObject>(), new List<SceneObject>(), new List<string>());
        var (rocksInSky, rocksLater) = (0, 0);
        // Stops at 24 blocks, or after 1800 frames if they do not come.
        for (var frame = 0; frame < 60 * 30 && order.Count < 24; frame++)
        {
            player.Frames();
            var inSky = avatar.GameBiome == FlyHighPlayerAvatarBehaviour.Biome.Sky;
            // The same rock is counted again in each frame it exists, so the sums tell only
            // whether there were any rocks, not how many.
            var rocks = Scenes.FindAll<FlyHighObstacleRockBehaviour>().Count;
            (rocksInSky, rocksLater) = inSky ? (rocksInSky + rocks, rocksLater) : (rocksInSky, rocksLater + rocks);
            if (!inSky)
                Assert.DoesNotContain(sky, block => block.IsAlive);
            // seen.Add is true only the first time, so each block enters order once, in the order
            // of its appearance, however long it stays.
            foreach (var block in Scenes.FindAll<FlyHighObstacleBlockBehaviour>().Select(block => block.Owner).Where(seen.Add))
            {
                order.Add(block.Name);
                if (inSky)
                    sky.Add(block);
            }
        }

        Assert.Equal((8, 0), (sky.Count, rocksInSky));
        Assert.True(rocksLater > 0);
        Assert.Equal(24, order.Count);
        // Looks at each run of five neighbours: with 24 blocks these start at 0 to 19, and in each
        // the five names must all differ.
        Assert.All(Enumerable.Range(0, order.Count - 4), at => Assert.Equal(5, order.Skip(at).Take(5).Distinct().Count()));
        Assert.True(run.IsPlaying);
    });

    [Fact]
    public void ThingsOffTheScreenAreClearedOnlyInALiveRunAndNeverForBeingRightOfIt() => Flight((player, run, avatar) =>
    {
        player.PressAt(Screen.Size / 4);
        var camera = run.GameCamera;
        // One thing is put 400 pixels beyond the left edge and the other 600 beyond the right, so
        // both are out of sight and only the side differs.
        var left = camera.ScreenToWorld(new(-400, Screen.Height / 2));
        var right = camera.ScreenToWorld(new(Screen.Width + 600, Screen.Height / 2));
        var library = avatar.flyHighLibrary;
        var rock = library.RocksContainer.GetAssetReference(0)!.Instantiate(MinigameManager.Field, left);
        var berry = library.PowerBerryReference.Instantiate(MinigameManager.Field, right);

        // Ten frames of pause must leave even the rock on the left alone; after resuming, three
        // frames are enough to clear it, while the berry on the right stays.
        run.Pause();
        player.Frames(10);
        Assert.True(rock.IsAlive);
        player.Press("Resume");
        player.Frames(3);
        Assert.Equal((false, true), (rock.IsAlive, berry.IsAlive));
    });

    /// <summary>
    /// Compares the distance in all three directions and allows 0.05, since going from pixels to
    /// the world and back is not exact.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not at {expected}");

    /// <summary>A run of the flyer with nothing coming, before the first touch.</summary>
    static void Flight(Action<Player, MinigameManager, FlyHighPlayerAvatarBehaviour> body) => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fly High");
        var run = player.StartRun();
        var avatar = player.Find<FlyHighPlayerAvatarBehaviour>();
        // Done before the body runs, so that no obstacle disturbs a test that does not ask for
        // one; the test of the blocks turns it on again.
        avatar.obstacleGeneratorBehaviour.Enabled = false;
        body(player, run, avatar);
    });
}
