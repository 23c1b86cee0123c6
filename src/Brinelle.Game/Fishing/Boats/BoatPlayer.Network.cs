/*
 * Shares a boat's name, ids, avatar and outfit through synced values, and its pet's celebration
 * through calls. The constructor registers them all. The Cmd methods send a request, whose
 * registered handler then writes the synced value or passes the celebration on. Once a boat starts
 * on a client it is dressed from the synced outfit, and on the server a routine starts that
 * measures the speed of remote players' boats.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.Fishing;

/// <summary>What the other players are told about a boat, and the host's check on its speed.</summary>
public partial class BoatPlayer
{
    public const float maxMeterPerSecond = 7f;
    public const float speedErrorMargin = 4.25f;
    public const int MaxAvatarBytes = 200000;

    private readonly Synced<string?> _steamName;
    private readonly Synced<string?> _steamId;
    private readonly Synced<string?> _eosPuid;
    private readonly Synced<byte[]?> _avatarPng;
    private readonly Synced<string?> _syncedBoatSkin;
    private readonly Synced<string?> _syncedBoatTrail;
    private readonly Synced<string?> _syncedBoatEffect;
    private readonly Synced<string?> _syncedPet;
    private readonly NetworkCall<BoatOutfit> _setCosmetics;
    private readonly NetworkCall<byte[]?> _setAvatar;
    private readonly NetworkCall<ValueTuple> _askToCelebrate;
    private readonly NetworkCall<ValueTuple> _celebrate;
    /// <summary>
    /// Where the boat was at the start of the second being measured.
    /// </summary>
    private Vector3 _lastPosition;

    public BoatPlayer()
    {
        _steamName = Sync(Wire.Text, OnSteamNameChanged);
        _steamId = Sync(Wire.Text);
        _eosPuid = Sync(Wire.Text);
        _avatarPng = Sync(Wire.BytesUpTo(MaxAvatarBytes));
        _syncedBoatSkin = Sync(Wire.Text);
        _syncedBoatTrail = Sync(Wire.Text);
        _syncedBoatEffect = Sync(Wire.Text);
        _syncedPet = Sync(Wire.Text);
        // The handler stores the whole outfit through SyncedOutfit, which spreads it over the four
        // synced ids.
        _setCosmetics = Command(nameof(CmdSetCosmetics), Wire.Of<BoatOutfit>(), outfit => SyncedOutfit = outfit);
        _setAvatar = Command(nameof(CmdSetAvatar), Wire.BytesUpTo(MaxAvatarBytes), png => _avatarPng.Value = png);
        // A celebration takes two hops: the owner's command runs RpcTriggerPetCelebrate, and that
        // call runs CelebrateHere on those who receive it.
        _askToCelebrate = Command(nameof(CmdTriggerPetCelebrate), RpcTriggerPetCelebrate);
        _celebrate = RemoteCall(nameof(RpcTriggerPetCelebrate), CelebrateHere);
    }

    /// <summary>The owner's display name.</summary>
    public string? steamName => _steamName.Value;

    /// <summary>The owner's player id, by which their aquarium is visited.</summary>
    public string? steamId => _steamId.Value;

    /// <summary>The address of the owner's connection.</summary>
    public string? eosPuid
    {
        get => _eosPuid.Value;
        set => _eosPuid.Value = value;
    }

    public byte[]? avatarPng => _avatarPng.Value;

    /// <summary>
    /// The setter takes the record apart by position, in the order skin, trail, effect, pet. All
    /// four are strings, so a changed order would still compile and put ids in the wrong places.
    /// </summary>
    private BoatOutfit SyncedOutfit
    {
        get => new(_syncedBoatSkin.Value, _syncedBoatTrail.Value, _syncedBoatEffect.Value, _syncedPet.Value);
        set => (_syncedBoatSkin.Value, _syncedBoatTrail.Value, _syncedBoatEffect.Value, _syncedPet.Value) = value;
    }

    /// <summary>
    /// The limit is 7 + 4.25 = 11.25 metres, and exactly 11.25 still passes. Whoever raises a
    /// boat's Speed must keep it below this, or honest players are disconnected.
    /// </summary>
    public static bool IsImplausiblyFast(float metresInASecond) => metresInASecond > maxMeterPerSecond + speedErrorMargin;

    public void OnlineInit(string? name, string? id)
    {
        _steamName.Value = name;
        _steamId.Value = id;
        VividadIraLog.Log("Boat.OnlineInit", $"name={name}, steamId={id}");
        Labels?.UpdateBoatName(this, name);
    }

    /// <summary>
    /// Writes the synced values directly, whereas UpdateRemoteCosmetics asks for that by command.
    /// </summary>
    public void SetCosmetics(string? skin, string? trail, string? effect, string? pet)
    {
        SyncedOutfit = new BoatOutfit(skin, trail, effect, pet);
        Wear(SyncedOutfit);
    }

    public void UpdateRemoteCosmetics()
    {
        var outfit = BoatOutfit.Selected;
        CmdSetCosmetics(outfit.Skin, outfit.Trail, outfit.Effect, outfit.Pet);
        // The owner's boat is dressed at once, without waiting for the command to come back.
        Wear(outfit);
    }

    public async Task UploadLocalAvatar()
    {
        var png = await PlayerAvatarService.LoadLocalAvatarPng();
        // The boat may have been destroyed while the picture loaded, so this is checked after the
        // await. A missing or empty picture leaves the avatar as it was.
        if (png is not { Length: > 0 } || this.IsGone())
            return;

        // The same limit is given to the wire format of the command and of the synced value, so a
        // larger picture is not sent at all. One of exactly 200000 bytes still goes.
        if (png.Length > MaxAvatarBytes)
            VividadIraLog.Warn("Boat.Avatar", $"avatar too large ({png.Length} bytes), skipping sync");
        else
            CmdSetAvatar(png);
    }

    public void TriggerPetCelebrate()
    {
        // A solo trip celebrates directly, without a network call. Otherwise only the owner may
        // ask, and a call on another player's boat does nothing.
        if (IsSoloTrip)
            CelebrateHere();
        else if (IsOwned)
            CmdTriggerPetCelebrate();
    }

    public void CmdSetCosmetics(string? skin, string? trail, string? effect, string? pet) =>
        _setCosmetics.Send(new BoatOutfit(skin, trail, effect, pet));

    public void CmdSetAvatar(byte[] png) => _setAvatar.Send(png);

    public void CmdTriggerPetCelebrate() => _askToCelebrate.Send(default);

    public void RpcTriggerPetCelebrate() => _celebrate.Send(default);

    protected override void OnStartServer()
    {
        VividadIraLog.Log("Boat.OnStartServer", $"netId={NetworkId}, steamId={steamId}, connId={OwnerConnection?.Id}");
        StartRoutine(DetectFastMovement());
    }

    protected override void OnStartClient()
    {
        VividadIraLog.Log("Boat.OnStartClient", $"netId={NetworkId}, isLocalPlayer={IsOwned}, steamId={steamId}");
        // Values synced before this point are put on here, so a player who joins late sees the
        // boat dressed.
        Wear(SyncedOutfit);
        if (!IsOwned)
            Get<SoundSource>()?.Enabled = false;
    }

    protected override void OnStopClient() => Labels?.UnregisterBoat(this);

    private void OnSteamNameChanged(string? oldName, string? newName) => Labels?.UpdateBoatName(this, newName);

    private void CelebrateHere() => petFollower.OrNull()?.TriggerCelebrate();

    private IEnumerator DetectFastMovement()
    {
        var second = new Interval(1f);
        // Only boats of remote connections are watched. For the host's own boat the condition
        // fails at once and the routine ends, as it does when the connection is gone.
        while (OwnerConnection is { IsLocal: false } && !IsLocalPlayer)
        {
            _lastPosition = Owner.Position;
            yield return second.Again();
            // Compares the straight line between two positions a second apart: 9 metres passes, 12
            // disconnects the player. A detour within the second is not counted.
            if (IsImplausiblyFast(Vector3.Distance(_lastPosition, Owner.Position)))
                OwnerConnection?.Disconnect();
        }
    }
}
