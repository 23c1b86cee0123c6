using Brinelle.Game.Discovery;
using Brinelle.Game.Goals;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Hud;

// What waits in the fishdex: the experience of its new species on its button, and until the player has once collected
// some, the words that say how.
public sealed partial class HUDManager
{
    public const string FishdexTapTaughtSaveKey = "FishdexTapTaught";

    private FishDex? _followedFishDex;
    private bool _fishdexTapTaught;

    /// <summary>Shows again what waits in the fishdex; the tutorial's own steps come first.</summary>
    public void ApplyFishdexWaiting()
    {
        if (Bar is not { } bar || _followedFishDex is not { } fishDex)
            return;

        var tutorialDone = TutorialSystem.Instance.OrNull()?.currentState is not (null or TutorialState.DoingMandatory);
        bar.SetFishdexWaiting(fishDex.WaitingXp(), nudge: !_fishdexTapTaught && tutorialDone);
    }

    private void FollowFishDex()
    {
        if (Game.fishDex.OrNull() is not { } fishDex)
            return;

        _followedFishDex = fishDex;
        fishDex.OnWaitingChanged += ApplyFishdexWaiting;
        fishDex.OnNewEntrySeen += LearnFishdexTap;
        ApplyFishdexWaiting();
    }

    /// <summary>Each save remembers whether its player has learnt to collect.</summary>
    private void LoadFishdexTapTaught()
    {
        _fishdexTapTaught = SaveSystem.IsAvailable && SaveSystem.Instance.Get(FishdexTapTaughtSaveKey, false);
        ApplyFishdexWaiting();
    }

    private void ForgetFishDex()
    {
        _followedFishDex?.OnWaitingChanged -= ApplyFishdexWaiting;
        _followedFishDex?.OnNewEntrySeen -= LearnFishdexTap;
        _followedFishDex = null;
    }

    private void LearnFishdexTap()
    {
        if (_fishdexTapTaught)
            return;

        _fishdexTapTaught = true;
        if (SaveSystem.IsAvailable)
            SaveSystem.Instance.Save(FishdexTapTaughtSaveKey, true);
    }
}
