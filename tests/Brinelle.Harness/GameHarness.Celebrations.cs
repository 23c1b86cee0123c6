using Brinelle.Game.Effects;

namespace Brinelle.Harness;

// A celebration card covers the window and takes the next tap. Tests that are about something else never see one.
public sealed partial class GameHarness
{
    public bool WatchesCelebrations { get; set; }

    /// <summary>How long the cards skipped so far would have played, had they been left to play out one by one.</summary>
    public double SkippedCelebrationSeconds { get; private set; }

    private void SkipCelebrationsUnlessWatched()
    {
        var effects = UIParticleManager.Instance;
        effects.onNewFishDiscovered += SkipSoon;
        effects.onLevelUp += SkipSoon;
        effects.onUpgrade += SkipSoon;
        effects.onUnlock += SkipSoon;

        void SkipSoon()
        {
            // Until the next frame removes the card, a test may already be asking what is under the pointer.
            effects.myCanvas!.TakesPointer = WatchesCelebrations;
            if (!WatchesCelebrations)
                MainLoop.Post(Skip);
        }

        void Skip()
        {
            effects.confetti!.Stop();
            foreach (var card in effects.Owner.GetAllInChildren<FullscreenEffect>())
            {
                SkippedCelebrationSeconds += card.totalTime;
                card.Owner.DestroyNow();
            }
        }
    }
}
