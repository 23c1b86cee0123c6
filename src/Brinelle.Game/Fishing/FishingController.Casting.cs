/*
 * Resolves one button press into a single act on the line, with no pointer to aim by.
 * CastRodMobile goes through its checks in a fixed order, and the first that applies decides: a
 * running fight, a missing manager or boat, a bite, a line that is out, and last the bait.
 * CastAhead and ExplainMissingBait carry out the two final outcomes.
 */
namespace Brinelle.Game.Fishing;

public sealed partial class FishingController
{
    /// <summary>The share of the longest cast that the cast button throws.</summary>
    private const float ButtonCastReach = 0.5f;

    /// <summary>The cast button: hooks a biting fish, takes a waiting line in, or casts straight ahead.</summary>
    public void CastRodMobile()
    {
        if (FishingMinigame.Instance.OrNull() is not { } minigame)
        {
            Log.Warning("FishingMinigame instance not found");
            return;
        }

        if (minigame.fighting)
            return;

        // A bite implies a line that is out, so IsBiting has to be asked before isCasting; the
        // other way round, each bite would end in CancelCasting.
        if (FishingManager.Instance.OrNull() is not { } line)
            Log.Warning("FishingManager instance not found");
        else if (FindLocalBoat() is not { } boat)
            Log.Warning("Local boat not found");
        else if (line.IsBiting)
            line.StartFishingFight();
        else if (line.isCasting)
            line.CancelCasting();
        else if (minigame.baitSelector.OrNull()?.HasBait() == true)
            CastAhead(line, boat.Owner);
        else
            ExplainMissingBait();
    }

    private static void CastAhead(FishingManager line, SceneObject boat)
    {
        // The throw is kept level. With a farthest reach of 20, a level boat throws 10 ahead; a
        // pitched one throws less, as its forward loses length with Y.
        var cast = boat.Forward with { Y = 0 } * (line.maxFishingDistance * ButtonCastReach);
        if (CastRules.IsInButtonReach(cast.Length(), line.minCastingDistance, line.maxFishingDistance))
            line.BeginCasting(boat.Position + cast);
        else
            Log.Warning("Cast position out of range");
    }

    private static void ExplainMissingBait()
    {
        Log.Warning("No bait available");
        ShowDialog("ui_oops", "ui_no_bait");
    }
}
