/*
 * Carries an expedition from room to room. OnStarted resets the state and hands a seed and the
 * biome to the MinimapManager. CreateNextRoom moves the player and shows the room of a tile, which
 * InstantiateRoom builds once and createdRooms keeps. The CurrentRoom setter swaps the room on
 * show together with its colliders and path grid. EndExpedition, reached when the energy is spent
 * or from the Borderlands dialog, tracks the result and passes the end state on.
 */
using static Nuva.MapGenerator;

namespace Nuva;

/// <summary>Runs one expedition, from its seed to its end. Nothing in the game starts one.</summary>
public sealed class ExpeditionRoomGenerator : Singleton<ExpeditionRoomGenerator>
{
    /// <summary>
    /// The member's name is sent to the analytics as text, so renaming one changes the tracked
    /// value.
    /// </summary>
    public enum EndState { Standard, Borderlands, Home, SwitchAccounts, Logout }

    const string HOW_TO_ACCESS = "You can also visit the Borderlands at anytime from the Expedition Outpost.";

    // One for each region.
    static readonly int[] DebugSeeds = [676638693, 24981498, 99727401];

    /// <summary>
    /// Opposite directions mirror each other through the middle of the room: Up puts the player at
    /// z = -20 with no turn, Down at z = 20 turned by 180. CreateNextRoom throws for a direction
    /// that has no entry here.
    /// </summary>
    static readonly Dictionary<GridNeighbour, DoorSpawn> doorSpawnValues = new()
    {
        [GridNeighbour.Center] = new(new(0, 1, 0), new(0, 0, 0)),
        [GridNeighbour.Up] = new(new(0, 1, -20), new(0, 0, 0)),
        [GridNeighbour.Down] = new(new(0, 1, 20), new(0, 180, 0)),
        [GridNeighbour.Left] = new(new(20, 1, 0), new(0, 270, 0)),
        [GridNeighbour.Right] = new(new(-20, 1, 0), new(0, 90, 0)),
    };

    public required ActiveExpeditionRewardModal rewardModal;
    public required ExpeditionEnergyMeter expeditionEnergyMeter;
    public required ExpeditionPlayerBehaviour expeditionPlayerBehaviour;
    public required MapBiome mapBiome;

    /// <summary>What a chest may hold when its room has no reward of its own.</summary>
    public required IReadOnlyList<Item> treasures;

    public int precision = 12;

    /// <summary>Not read: the developer switch of the game manager decides what a developer's expedition does.</summary>
    public bool debugMode;

    readonly Dictionary<Vector2, ExpeditionRoom> createdRooms = [];
    readonly List<Item> redeemedRewards = [];
    List<Collider3D> currentRoomColliders = [];
    ExpeditionRoom? currentRoom;
    RoutineConductor.Routine? configureRoomCoroutine;
    bool foundBorderlandsEntrance, endExpeditionAfterRoomGeneration, expeditionEndCalled;

    public ExpeditionPlayerBehaviour PlayerBehaviour => expeditionPlayerBehaviour;
    public int Precision => precision;

    public ExpeditionRoom? CurrentRoom
    {
        get => currentRoom;
        // Assigning null only puts the old room away. Colliders exist for the room on show alone,
        // so they are made again even for a room seen before. The path grid is set before the room
        // is switched on.
        set
        {
            currentRoom?.Owner.SetActive(false);
            GameManager.DestroyAndClearList(currentRoomColliders);
            currentRoom = value;
            if (value is null)
                return;
            currentRoomColliders = value.CreateRoomColliders();
            PathGridManager.SetGrid(value.PathGridID);
            value.Owner.SetActive(true);
        }
    }

    static Vevod? Companion => Authentication.LoggedInChild?.ActiveVevod;
    static Modal? Dialog => UIManager.Instance?.Modal;

    public static void DisplayExpeditionInstructions() => Dialog?.Configure(new(
        "Adventure Time!", $"Let's explore Region with {Companion?.Name} and see what we can find.",
        buttons: new(single: new(CloseDialog, "Let's Go!", icon: Sprites.Compass))));

    public void CreateNextRoom(MinimapTileBehaviour tile, GridNeighbour gridDirection, bool isStart)
    {
        var spawn = doorSpawnValues[gridDirection];
        PlayerBehaviour.TeleportPlayer(spawn.SpawnLocation, spawn.SpawnRotation);
        if (isStart)
        {
            ForgetRooms();
            InitEnergyMeter();
        }
        else
        {
            // Energy is read before LoseEnergy, so what this move costs can end the expedition at
            // the next move at the earliest: a move that brings the meter to 0 goes through, and
            // the one after it raises the flag.
            endExpeditionAfterRoomGeneration |= expeditionEnergyMeter.VevodEnergy <= 0;
            expeditionEnergyMeter.LoseEnergy();
        }
        // A tile seen before gives back its own room, so its treasure is not drawn again.
        CurrentRoom = createdRooms.GetValueOrDefault(tile.Coordinates) ?? InstantiateRoom(tile, isStart);
        if (endExpeditionAfterRoomGeneration)
        {
            endExpeditionAfterRoomGeneration = false;
            EndExpedition(EndState.Standard, endEarly: false);
        }
        UIManager.Instance?.ShowLoadingScreen(false);
    }

    public ExpeditionRoom InstantiateRoom(MinimapTileBehaviour tile, bool isStart)
    {
        // The start room holds no treasure. Elsewhere a tile marked for one gives its own Reward
        // first, then a random pick from treasures, or nothing when that list is empty.
        var treasure = isStart || !tile.HoldsTreasure ? null : tile.Reward ?? (treasures.Count > 0 ? Rng.Pick(treasures) : null);
        var room = createdRooms[tile.Coordinates] = ExpeditionRoomTemplate.Build($"Room {tile.X}-{tile.Y}", treasure);
        room.layout = tile.TileType;
        if (!tile.IsEventRoom)
            room.CloseDoorsOutside(tile.TileType);
        Owner.With(room.Owner);
        // Stops the set-up of the room made before, so that one such routine at most is running
        // and the field refers to the newest.
        RoutineConductor.Stop(configureRoomCoroutine);
        // The room's tiles may wait for other loading to end, and the loading screen with them.
        configureRoomCoroutine = RoutineConductor.Run(room.ConfigureEventRoom(tile, () => UIManager.Instance?.ShowLoadingScreen(false)));
        return room;
    }

    /// <summary>A new map's cells are not the old one's, so the rooms made for those lead nowhere.</summary>
    void ForgetRooms()
    {
        // This must come first: the setter switches off the old room and clears its colliders, so
        // it needs the room before the loop below destroys it.
        CurrentRoom = null;
        RoutineConductor.Stop(configureRoomCoroutine);
        foreach (var room in createdRooms.Values)
        {
            PathGridManager.RemoveGrid(room.PathGridID);
            room.Owner.Destroy();
        }
        createdRooms.Clear();
    }

    public void InitEnergyMeter()
    {
        if (GameManager.IsDebugging)
            expeditionEnergyMeter.Configure(100, 0.1f);
        else
            expeditionEnergyMeter.Configure((float)(Companion?.Hunger.Percentage ?? 0), 0);
    }

    public void RedeemReward(Item reward, Action<bool>? animAction)
    {
        redeemedRewards.Add(reward);
        rewardModal.Configure(reward, animAction);
    }

    public void EndExpedition(EndState endState, bool endEarly)
    {
        // Only the first call since OnStarted counts, so an expedition is tracked once and its
        // first end state decides what follows.
        if (expeditionEndCalled)
            return;
        AnalyticStore.Track("end_active_expedition",
            ("end_early", endEarly), ("found_borderlands", foundBorderlandsEntrance), ("end_state", endState.ToString()));
        expeditionEndCalled = true;
        // A developer's Standard end is tracked but leaves the scene as it is.
        if (!GameManager.IsDebugging || endState != EndState.Standard)
            HandlePostExpeditionSceneChange(endState);
    }

    public void HandlePostExpeditionSceneChange(EndState endState)
    {
        if (endState is EndState.Standard or EndState.Home)
            SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        else if (endState == EndState.SwitchAccounts)
            GameManager.SwitchAccounts();
        else if (endState == EndState.Logout)
            GameManager.Logout();
    }

    public void HandleBorderlandsFoundDisplay()
    {
        // The flag is up only while CreateNextRoom brings in the last room, and a dialog opened
        // then has no button to keep exploring. Travel reports the value captured here, not the
        // one at the time of the click.
        var canExplore = !endExpeditionAfterRoomGeneration;
        var offer = canExplore ? "Would you like to travel there or keep exploring?" : "Rare items await you there!";
        Dialog?.Configure(new(
            "It's the Borderlands!", "Congratulations, you've found the Borderlands entrance for !", showClose: false,
            details: new($"{offer} {HOW_TO_ACCESS}"), vevod: Companion,
            buttons: new(
                main: new(Travel, "Travel to Borderlands!", icon: Sprites.Balloon),
                secondary: canExplore ? new(CloseDialog, "Keep Exploring", icon: Sprites.Compass) : null)));

        void Travel()
        {
            CloseDialog();
            EndExpedition(EndState.Borderlands, endEarly: canExplore);
        }
    }

    protected override void OnStarted()
    {
        redeemedRewards.Clear();
        (foundBorderlandsEntrance, expeditionEndCalled) = (false, false);
        PathGridManager.ClearGrids();
        var (seed, debugSeed) = (Rng.Range(0, 999999999), Rng.Pick(DebugSeeds));
        expeditionEnergyMeter.SetVevodImage(Companion?.DozazIpecie);
        MinimapManager.Instance?.SetPlayerMarker();
        MinimapManager.Instance?.InitExpedition(GameManager.IsDebugging ? debugSeed : seed, GameManager.IsDebugging, mapBiome);
    }

    /// <summary>
    /// The conductor runs the routine, not this component, so it has to be stopped by hand.
    /// </summary>
    protected override void OnDestroyed() => RoutineConductor.Stop(configureRoomCoroutine);

    static void CloseDialog() => Dialog?.OnClose();
}
