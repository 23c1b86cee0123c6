/*
 * Plays a solo fishing trip through a FishingParityHarness and photographs the bite, the fight,
 * the loss and an amount floating over the water. ShootTrip enters the session and lets ShootBite
 * cast and wait; the outcome comes back only through the line's IsBiting. The harness is created
 * here, so its session is left and its owner destroyed at the end.
 */
using Brinelle.Game.Effects;
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Runners;

// A solo trip as it is played: the bite, its words over the water, a fight, and a fight lost.
public sealed partial class UiFixShotRunner
{
    private const float CastDistance = 9f;
    private const float BitePatienceSeconds = 40f;
    /// <summary>
    /// Long enough for the words to appear and short enough to catch them on their way, which is
    /// why those shots use this wait and not SettleAndShoot.
    /// </summary>
    private const float WordsRiseSeconds = 0.35f;
    private const int ShellsOfAJunkCatch = 5;

    public bool onlyTrip;

    private IEnumerator ShootTrip()
    {
        yield return CloseAllAndSettle();
        // Saved before the session is entered, so that the fishing tutorial counts as completed
        // when the trip begins.
        SaveSystem.Instance.Save(FishingTutorialUITK.CompletedKey, true);
        var harness = new SceneObject(nameof(FishingParityHarness)).Add<FishingParityHarness>();
        yield return harness.EnterSoloSession();
        if (harness.error is not null || FishingManager.Instance.OrNull() is not { } line)
        {
            Problem("no trip: " + harness.error);
            yield break;
        }

        yield return ShootBite(line);
        // Without a bite there is no fight to shoot, but the floating amount below needs none and
        // is still taken.
        if (line.IsBiting)
        {
            line.StartFishingFight();
            yield return SettleAndShoot("trip_fight");
            FishingMinigame.Instance.LoseFight();
            yield return Wait.RealSeconds(WordsRiseSeconds);
            yield return Shoot("trip_lost");
        }

        UIParticleManager.Instance.OrNull()?.CreateMoneyParticleAtScreenPoint(ShellsOfAJunkCatch, Display.Size / 2f,
            floatingText: true);
        yield return Wait.RealSeconds(WordsRiseSeconds);
        yield return Shoot("trip_floating_amount");
        harness.ExitSession();
        harness.Owner.Destroy();
        yield return Wait.RealSeconds(3);
    }

    private IEnumerator ShootBite(FishingManager line)
    {
        line.fishBiteFrequency = 1f;
        // The window for reeling in is stretched to 40 seconds, so that the bite does not lapse
        // while it is being photographed.
        line.reelWindowDuration = BitePatienceSeconds;
        var boat = line.Owner;
        // The height is dropped before normalizing, so the cast goes its full distance level with
        // the boat: a forward of (0.6, 0.5, 0.8) becomes (0.6, 0, 0.8) and lands 5.4 and 7.2 units
        // away along the two axes.
        line.BeginCasting(boat.Position + (boat.Forward with { Y = 0f }).Normalized * CastDistance);
        // Looks once a frame and counts real time, so the wait ends after about 40 seconds even if
        // the game's own clock is slowed.
        for (var waited = 0f; waited < BitePatienceSeconds && !line.IsBiting; waited += Time.RealDelta)
            yield return null;

        if (!line.IsBiting)
        {
            Problem("no bite");
            yield break;
        }

        yield return Wait.RealSeconds(WordsRiseSeconds);
        yield return Shoot("trip_reel_now");
    }
}
