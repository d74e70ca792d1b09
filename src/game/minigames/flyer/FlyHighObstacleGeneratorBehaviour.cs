/*
 * Runs the course in two phases, told apart by blocksToSpawnThisBiome. While it is above zero,
 * blocks come by distance and rocks by time, and each block made lowers it. At zero, LeaveBiome
 * waits for the last blocks to go, has the avatar change biome, pauses, and draws a new count.
 * Berries come by time in both phases. Nothing comes until the avatar calls StartGame; the avatar
 * also switches the rocks on and hands over their material.
 */
namespace Nuva;

/// <summary>Sends blocks, rocks and berries in from the right, a biome at a time.</summary>
public sealed class FlyHighObstacleGeneratorBehaviour : Component
{
    const int MAX_BLOCK_COUNT = 4, FirstBiomeBlocks = 8;

    public required FlyHighAddressablesLibrary flyHighLibrary;
    public required float minPowerBerrySpawnDelay, maxPowerBerrySpawnDelay, minRockSpawnDelay, maxRockSpawnDelay;
    public required float minBlockSpawnDistance, maxBlockSpawnDistance;
    public int biomeMinBlocks = 15, biomeMaxBlocks = 28;
    public float biomeSwitchDelay = 1.2f, blockWidth = 8;

    /// <summary>In pixels, beyond the top and the bottom of the screen.</summary>
    public float rockSpawnOffset = 180;

    readonly List<int> blocksSpawned = [];
    readonly List<SceneObject> blockInstList = [];
    bool startGame, spawnRocks, biomeSwitch;
    int blocksToSpawnThisBiome;
    /// <summary>
    /// The rock timer and the block distance start at zero, so the first block is asked for on the
    /// first running frame, and the first rock as soon as rocks are on and the biome has blocks
    /// left to send.
    /// </summary>
    float powerBerrySpawnTimer, rockSpawnTimer, blockSpawnDistance, biomeSwitchTimer;

    // The band's "minimum" height is its top.
    float spawnMinX, spawnMaxX, spawnMinY, spawnMaxY;

    public Material? RockMaterial { get; private set; }

    public SceneObject Parent => Owner.Parent ?? Owner;

    public Vector3 ParentPos => Parent.Position;

    public void StartGame() => (startGame, blocksToSpawnThisBiome) = (true, FirstBiomeBlocks);

    public void SetRockMaterial(Material? material) => RockMaterial = material;

    public void EnableSpawningRocks() => spawnRocks = true;

    protected override void OnEnabled() => Screen.Resized += MeasureSpawnBand;

    protected override void OnDisabled() => Screen.Resized -= MeasureSpawnBand;

    protected override void OnStarted()
    {
        // Half the shortest wait, so the first berry comes early: after 3.5 seconds of play when
        // the minimum is 7.
        powerBerrySpawnTimer = minPowerBerrySpawnDelay / 2;
        MeasureSpawnBand();
    }

    protected override void OnFrame()
    {
        if (!startGame || !MinigameManager.IsLive || FlyHighPlayerAvatarBehaviour.Instance is not { } avatar)
            return;

        if (RunsOut(ref powerBerrySpawnTimer, Clock.Delta, minPowerBerrySpawnDelay, maxPowerBerrySpawnDelay))
            SpawnPowerBerry();
        if (blocksToSpawnThisBiome <= 0)
        {
            // Returning here holds back rocks as well as blocks, so the sky clears between biomes.
            LeaveBiome(avatar);
            return;
        }

        if (spawnRocks && RunsOut(ref rockSpawnTimer, Clock.Delta, minRockSpawnDelay, maxRockSpawnDelay))
            SpawnRock();
        // Spends distance and not time, so blocks stay equally far apart at any speed. A gap of 11
        // units takes 2.5 seconds at speed 4.4 and about 1.3 at 8.4.
        if (RunsOut(ref blockSpawnDistance, avatar.PlayerSpeed * Clock.Delta, minBlockSpawnDistance, maxBlockSpawnDistance))
            TrySpawnBlock();
    }

    static bool RunsOut(ref float countdown, float spent, float min, float max)
    {
        // What is spent beyond zero is dropped, not taken off the next draw, so a gap is not
        // shorter than min.
        if ((countdown -= spent) > 0)
            return false;

        countdown = Rng.Range(min, max);
        return true;
    }

    void MeasureSpawnBand()
    {
        if (MinigameManager.Instance?.GameCamera is not { } camera)
            return;

        // Screen heights count upwards, so adding the offset to the height gives a point above the
        // top edge, and a negative height one below the bottom.
        var topLeft = camera.ScreenToWorld(new(0, Screen.Height + rockSpawnOffset));
        var bottomRight = camera.ScreenToWorld(new(Screen.Width, -rockSpawnOffset));
        (spawnMinX, spawnMinY, spawnMaxX, spawnMaxY) = (topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    void LeaveBiome(FlyHighPlayerAvatarBehaviour avatar)
    {
        // One branch runs a frame: first the list is emptied of dead blocks, then the switch is
        // made once, guarded by biomeSwitch, then the pause runs down. The new count ends this
        // phase, since OnFrame stops coming here.
        if (blockInstList.Count > 0)
            blockInstList.RemoveAll(static block => !block.IsAlive);
        else if (!biomeSwitch)
        {
            (biomeSwitch, biomeSwitchTimer) = (true, biomeSwitchDelay);
            avatar.MoveToNextBiome();
        }
        else if ((biomeSwitchTimer -= Clock.Delta) <= 0)
            (biomeSwitch, blocksToSpawnThisBiome) = (false, Rng.Range(biomeMinBlocks, biomeMaxBlocks));
    }

    void TrySpawnBlock()
    {
        if (blocksToSpawnThisBiome <= 0)
            return;

        // With five templates or fewer every one is among the last five; the oldest then comes again.
        List<int> fresh = [.. Enumerable.Range(0, flyHighLibrary.BlocksContainer.RefCount).Except(blocksSpawned)];
        var index = fresh.Count > 0 ? Rng.Pick(fresh) : blocksSpawned[0];
        UpdateBlockSpawnList(index);
        SpawnBlock(index);
    }

    void UpdateBlockSpawnList(int blockInt)
    {
        // Dropping the oldest when there are more than four, then adding, keeps at most five. With
        // ten layouts that leaves at least five to pick from.
        if (blocksSpawned.Count > MAX_BLOCK_COUNT)
            blocksSpawned.RemoveAt(0);
        blocksSpawned.Add(blockInt);
    }

    void SpawnBlock(int blockIndex) => Spawn(flyHighLibrary.BlocksContainer.GetAssetReference(blockIndex), block =>
    {
        // Starts beyond the right edge by blockWidth, midway up the band. Half of the blocks are
        // turned about the x axis, which swaps up and down but keeps the columns in the same order
        // from left to right. The count drops here, once the block exists, so a failed one does
        // not use up the biome.
        block.Position = new(spawnMaxX + blockWidth, (spawnMinY + spawnMaxY) / 2, ParentPos.Z);
        if (Rng.Value > 0.5f)
            block.EulerAngles = new(180, 0, 0);
        blockInstList.Add(block);
        blocksToSpawnThisBiome--;
    });

    void SpawnRock() =>
        Spawn(flyHighLibrary.RocksContainer.GetAssetReference(Rng.Range(0, flyHighLibrary.RocksContainer.RefCount)),
            HangAboveScreen);

    void SpawnPowerBerry() => Spawn(flyHighLibrary.PowerBerryReference, HangAboveScreen);

    /// <summary>
    /// The band's "minimum" y is its top, so things start above the screen. They are spread over
    /// its width, shifted right by blockWidth, and one less in depth than the blocks puts them in
    /// front.
    /// </summary>
    void HangAboveScreen(SceneObject thing) =>
        thing.Position = new(Rng.Range(spawnMinX, spawnMaxX) + blockWidth, spawnMinY, ParentPos.Z - 1);

    void Spawn(Template? template, Action<SceneObject> place)
    {
        if (template is not null)
            AddressablesManager.InstantiateAssetAsync<SceneObject>(template, made =>
            {
                if (made.Exists())
                    place(made);
            }, Parent);
    }
}
