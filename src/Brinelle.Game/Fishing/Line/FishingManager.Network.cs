namespace Brinelle.Game.Fishing;

// The owner's device decides everything; the host only passes on what the others should see.
public sealed partial class FishingManager
{
    private readonly Synced<Vector3> _syncedCastPosition;
    private readonly NetworkCall<Vector3> _askToCast;
    private readonly NetworkCall<ValueTuple> _askToStop;
    private readonly NetworkCall<FishingReward?> _askToShowReward;

    public FishingManager()
    {
        _syncedCastPosition = Sync(Wire.Vector, OnCastPositionChanged);
        var showCast = RemoteCall(nameof(RpcStartCastingEffects), Wire.Vector, RpcStartCastingEffects);
        var showStop = RemoteCall(nameof(RpcStopEffects), RpcStopEffects);
        var showReward = RemoteCall(nameof(RpcShowReward), FishingRewardSerialization.Format, RpcShowReward);

        _askToCast = Command(nameof(CmdStartCasting), Wire.Vector, target =>
        {
            _syncedCastPosition.Value = target;
            showCast.Send(target);
        });
        _askToStop = Command(nameof(CmdStopEffects), () => showStop.Send());
        _askToShowReward = Command(nameof(CmdShowReward), FishingRewardSerialization.Format, showReward.Send);
    }

    protected override void OnStopClient()
    {
        _isMouseInsideCastingZone = false;

        // Somebody else's leaving must not take the prompt of a bite away.
        if (!_isLocalBoatInitialized)
            return;

        HidePrompts();

        // The trip may go on under a new host, where a line that was never taken in would keep the bait locked.
        if (isCasting)
            CancelCasting();
    }

    private void CmdStartCasting(Vector3 target) => _askToCast.Send(target);

    private void CmdStopEffects() => _askToStop.Send();

    private void CmdShowReward(FishingReward? reward) => _askToShowReward.Send(reward);

    private void RpcStartCastingEffects(Vector3 target)
    {
        _castPosition = target;
        StartCastingEffectsAnimated(target);
    }

    private void RpcStopEffects() => HideLine();

    private void RpcShowReward(FishingReward? reward) => ShowAboveBoat(reward);

    private void OnCastPositionChanged(Vector3 previous, Vector3 target)
    {
        _castPosition = target;
        UpdateFishingLineArc(Owner.Position, target);
    }
}
