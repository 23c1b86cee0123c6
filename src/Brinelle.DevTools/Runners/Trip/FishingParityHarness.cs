/*
 * Drives a solo fishing trip for taking pictures. A driver runs EnterSoloSession and checks ready,
 * then runs Show once for each panel and reads error after it, and calls ExitSession at the end.
 * The first Show disables the boat's fishing manager, which stays disabled between panels until
 * ExitSession restores it. Failures are not thrown: they are logged and kept in error.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Runners;

/// <summary>
/// Puts the panels of a fishing trip on screen one at a time, with made-up content, for a driver to photograph. Where the
/// scene has a panel's older canvas form that one is shown, and otherwise its document.
/// </summary>
public sealed partial class FishingParityHarness : Component
{
    private const int SettleFrames = 6;

    public float settleSeconds = 0.8f;
    public float readyTimeoutSeconds = 60;
    public int fishVariant;
    public bool fishIsNewDiscovery = true;

    /// <summary>
    /// Has a meaning only while _frozen is set: it is the state that Unfreeze gives back to that
    /// manager.
    /// </summary>
    private bool _managerWasEnabled = true;
    private FishingManager? _frozen;

    public enum Panel
    {
        Banner,
        Prompts,
        TabMenu,
        Chat,
        BaitSelector,
        Minigame,
        RewardFish,
        RewardItem,
        RewardJunk,
        RewardDecoration,
        TouchControls,
        Tutorial,
    }

    /// <summary>A solo trip is up and has settled.</summary>
    public bool ready { get; private set; }

    /// <summary>Why the latest operation failed.</summary>
    public string? error { get; private set; }

    /// <summary>
    /// The panel methods use these instances unchecked, so a condition dropped here would turn a
    /// reported failure into a null reference there.
    /// </summary>
    public static bool SessionUp() =>
        SceneController.Instance.OrNull() is { isFishing: true }
        && FishingController.Instance.OrNull() is { initialized: true }
        && FishingUIManager.Instance.Exists()
        && FishingMinigame.Instance.Exists()
        && World.Find<BoatPlayer>() is not null;

    public IEnumerator EnterSoloSession()
    {
        (error, ready) = (null, false);
        if (SceneController.Instance.OrNull() is not { } scenes)
        {
            Fail("SceneController.Instance is null — boot Main and dismiss the title screen first.");
            yield break;
        }

        if (!scenes.isFishing)
            scenes.StartFishing(isSinglePlayer: true);

        // Real time, so a paused or slowed game can't hold the deadline up. Starting at 100
        // seconds with the default of 60, the wait ends just after 160.
        var deadline = Time.RealNow + readyTimeoutSeconds;
        yield return Wait.Until(() => SessionUp() || Time.RealNow > deadline);
        // Tests the session and not the clock, so a trip that comes up just as time runs out still
        // counts.
        if (!SessionUp())
        {
            Fail("timed out waiting for the fishing session (scene in Build Settings?)");
            yield break;
        }

        // Hidden before settling, so that it doesn't cover the first picture.
        LoadingScreen.Instance.OrNull()?.ForceHide();
        yield return Settle();
        ready = true;
    }

    public IEnumerator Show(Panel panel)
    {
        error = null;
        if (!SessionUp())
        {
            Fail("no live fishing session — call EnterSoloSession first");
            yield break;
        }

        // The order matters: the previous panel goes first, then the manager is stopped so that it
        // can't change the prompts, and only then is the new panel shown. Settling follows even
        // when showing failed, so callers have to look at error.
        SetPanelsToRest();
        Freeze();
        ShowerOf(panel)();
        yield return Settle();
    }

    public void ExitSession()
    {
        SetPanelsToRest();
        Unfreeze();
        ready = false;
        if (SceneController.Instance.OrNull() is { isFishing: true } scenes)
            scenes.StopFishing();
    }

    /// <summary>
    /// Inactive objects count too, because SetPanelsToRest deactivates panels that a later Show
    /// must find again.
    /// </summary>
    private static T? FindAny<T>() where T : Component => World.Find<T>(includeInactive: true);

    private static T? PrivateField<T>(Component? owner, string name) => ByName.GetField(owner, name) is T value ? value : default;

    private static void PrivateInvoke(Component owner, string name) => ByName.Method(owner, name, 0)?.Invoke(owner, null);

    private static void Activate(SceneObject? target) => ByName.Activate(target);

    private static void Deactivate(SceneObject? target) => target?.SetActive(false);

    private static void Deactivate(Component? component) => Deactivate(component?.Owner);

    private IEnumerator Settle()
    {
        yield return Wait.Frames(SettleFrames);
        yield return Wait.RealSeconds(settleSeconds);
    }

    private void Fail(string reason)
    {
        error = reason;
        Log.Warning("[FishingParityHarness] " + reason);
    }

    /// <summary>Stops the boat's fishing, which would show and hide prompts of its own.</summary>
    private void Freeze()
    {
        // A second call must not record the state again: it would read the disabled manager, and
        // Unfreeze would then leave it disabled. If the frozen manager has been destroyed, the
        // present one is taken instead.
        if (_frozen.Exists() || FishingManager.Instance.OrNull() is not { } manager)
            return;

        (_frozen, _managerWasEnabled) = (manager, manager.Enabled);
        manager.Enabled = false;
    }

    private void Unfreeze()
    {
        _frozen.OrNull()?.Enabled = _managerWasEnabled;
        _frozen = null;
    }
}
