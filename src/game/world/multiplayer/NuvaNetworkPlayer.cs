namespace Nuva;

/// <summary>One child in the plaza: who it is, which Vevod it brings, and where that is going.</summary>
public sealed partial class NuvaNetworkPlayer : NetworkedComponent
{
    const ulong VevodDataBit = 1, PlayerIDBit = 2;

    public required MultiplayerVevodUnitBehaviour vevodUnit;

    VevodData? syncedVevodData;
    int playerID;

    /// <summary>The last place that <see cref="VevodPosition"/> was given.</summary>
    Vector2 spawnPosition;

    /// <summary>On the server: the last place it was sent to, packed, for those who come later.</summary>
    int? lastTarget;

    public NuvaNetworkPlayer()
    {
        Register(RemoteKind.Command, nameof(CmdSetupVevod), reader => CmdSetupVevod(reader.VevodData()));
        Register(RemoteKind.Command, nameof(CmdSetupPlayerID), reader => CmdSetupPlayerID(reader.Int()));
        Register(RemoteKind.Command, nameof(CmdGrabPlayerDozaziServerPositions), _ => CmdGrabPlayerDozaziServerPositions());
        Register(RemoteKind.Command, nameof(CmdSetVevodMovement), reader => CmdSetVevodMovement(reader.Vector(), reader.Bool()));
        Register(RemoteKind.CallToAll, nameof(RpcSetVevodMovement), reader => RpcSetVevodMovement(reader.Int()));
        Register(RemoteKind.CallToOwner, nameof(RpcSetVevodClientPosition),
            reader => RpcSetVevodClientPosition(reader.List(reader.Int) ?? [], reader.List(reader.Int) ?? []));
    }

    public int PlayerID => playerID;

    /// <summary>Where the Vevod was last put, whether or not it has walked on since.</summary>
    public Vector2 SpawnPosition => spawnPosition;

    /// <summary>On the ground. Setting it puts the Vevod there at once.</summary>
    public Vector2 VevodPosition
    {
        get => vevodUnit.GroundPosition;
        set
        {
            NuvaDebug.LogEditor($"Setting Vevod Position: {playerID} - {value}");
            spawnPosition = value;
            vevodUnit.GroundPosition = value;
            vevodUnit.RecalculatePath();
        }
    }

    protected override void OnCreated() => Owner.Name = "uninitialized_player";

    // One who leaves, or whose server goes, strolls about again in their stead, from where they were last seen.
    protected override void OnDestroyed()
    {
        if (!IsLocalPlayer && vevodUnit.interactable?.Child is { } child)
            PartnerVevodManager.StandInFor(child, VevodPosition);
    }

    protected override void SerializeSyncVars(PacketWriter writer, bool isFullState)
    {
        if (!isFullState)
            writer.Mask(DirtyMask);
        if (isFullState || (DirtyMask & VevodDataBit) != 0)
            writer.VevodData(syncedVevodData);
        if (isFullState || (DirtyMask & PlayerIDBit) != 0)
            writer.Int(playerID);
    }

    protected override void DeserializeSyncVars(PacketReader reader, bool isFullState)
    {
        var mask = isFullState ? VevodDataBit | PlayerIDBit : reader.Mask();
        if ((mask & VevodDataBit) != 0)
            SetVevodData(syncedVevodData, reader.VevodData());
        if ((mask & PlayerIDBit) != 0 && reader.Int() is var id && id != playerID)
            SetPlayerID(playerID, id);
    }

    void SetVevodData(VevodData? old, VevodData? data)
    {
        if (data?.IsValid() == false || ReferenceEquals(old, data))
            return;
        syncedVevodData = data;
        InitVevod();
    }

    void SetPlayerID(int oldID, int newID)
    {
        if (oldID == newID)
            return;
        playerID = newID;
        Owner.Name = $"NetworkPlayer_{newID}";

        // A brother or sister who has come in person no longer needs a Vevod to stroll about in their stead, and is tapped as
        // that one was, to open their profile.
        var standIn = Scenes.FindAll<OtherVevodBehaviour>().Find(other => other.Interactable.Child?.RemoteId == newID);
        standIn?.Owner.Destroy();
        if (IsLocalPlayer || vevodUnit.interactable is not { } interactable)
            return;
        interactable.Child = standIn?.Interactable.Child
            ?? Authentication.GetAllChildren.Find(child => child.RemoteId == newID) ?? interactable.Child;
        interactable.Enabled = interactable.Child is not null;
    }

    /// <summary>Whether the child is here in person, on another device.</summary>
    public static bool IsHereInPerson(int childId) =>
        Scenes.FindAll<NuvaNetworkPlayer>().Exists(player => !player.IsLocalPlayer && player.playerID == childId);

    void InitVevod()
    {
        if (syncedVevodData is { vevodExists: true } data && SteeredVevod is null)
            vevodUnit.Configure(data);
    }

    void CmdSetupVevod(VevodData? data)
    {
        if (data?.IsValid() == false)
            return;
        syncedVevodData = data;
        DirtyMask |= VevodDataBit;
    }

    void CmdSetupPlayerID(int id)
    {
        if (Account is { } child && child != id)
            throw new BadPacketException("It claims to be another child.");
        playerID = id;
        DirtyMask |= PlayerIDBit;
    }

    void CmdGrabPlayerDozaziServerPositions()
    {
        List<int> networkIds = [], positions = [];
        foreach (var player in Session?.Players.Values ?? [])
        {
            if (player == this || player is not NuvaNetworkPlayer { lastTarget: { } target })
                continue;
            networkIds.Add(player.NetworkId);
            positions.Add(target);
        }
        Send(nameof(RpcSetVevodClientPosition), writer => writer.List(networkIds, writer.Int).List(positions, writer.Int));
    }

    void CmdSetVevodMovement(Vector2 point, bool running)
    {
        if (float.IsNaN(point.X) || float.IsNaN(point.Y))
            return;
        var packed = MultiplayerUtils.PackPosition(point.X, point.Y, running);
        lastTarget = packed;
        Send(nameof(RpcSetVevodMovement), writer => writer.Int(packed));
    }

    void RpcSetVevodMovement(int packed)
    {
        if (SteeredVevod is not null)
            return;
        var target = MultiplayerUtils.UnpackPosition(packed);
        if (target.Z == 0)
            vevodUnit.StartMovementWalk(target.XY);
        else
            vevodUnit.StartMovementRun(target.XY);
    }

    void RpcSetVevodClientPosition(int[] networkIds, int[] positions)
    {
        foreach (var (networkId, packed) in networkIds.Zip(positions))
        {
            NuvaDebug.LogEditor($"{networkId} {packed}");
            if (Session?.Players.GetValueOrDefault(networkId) is NuvaNetworkPlayer player)
                player.VevodPosition = MultiplayerUtils.UnpackPosition(packed).XY;
        }
    }
}
