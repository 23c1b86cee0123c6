/*
 * Photographs interface states in a running game, one coroutine step after another. Run makes the
 * output folder, gets past the title, switches language if one is set and closes open panels, and
 * only then starts either one chosen scenario or the full sequence. That order matters: the
 * scenarios expect a dismissed title and a settled screen, and Shoot reads the language field that
 * SwitchLanguage may have cleared. Steps that can fail go through Guard or Problem, so a failure
 * lands in the log and the run goes on.
 */
using System.Reflection;
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

/// <summary>
/// Forces the states of the interface that play reaches only slowly, and captures each for comparing after a change.
/// </summary>
public sealed partial class UiFixShotRunner : ScriptedRunner
{
    private const int SettleFrames = 4;
    private const float AfterShotSeconds = 0.5f;
    private const float TitlePatienceSeconds = 90;
    private const float AfterTitleSeconds = 2;
    /// <summary>
    /// The start prompt fades in, so its alpha is compared with a value just below one instead of
    /// being tested for equality.
    /// </summary>
    private const float FullyShown = 0.99f;

    public string outDir = "Captures/uifix";
    public bool onlyInbox;
    public bool onlyDirt;
    public bool onlyFishDead;
    public bool onlyReviveAll;
    public bool onlyToolFade;
    public bool onlyQuest;
    public bool onlyQuestClaim;
    public bool onlyQty;
    public bool onlyShopGlow;
    public bool onlyManage;
    public bool onlyMarketLock;
    public float settleSeconds = 0.6f;

    /// <summary>A language to switch to before the pictures, and a prefix for their names; empty keeps the player's.</summary>
    public string language = "";

    private static HUDManager? Hud => HUDManager.Instance.OrNull();

    private static Aquarium? ShownAquarium => GameController.Instance.OrNull()?.selectedAquarium.OrNull();

    protected override IEnumerator Run()
    {
        Captures.MakeFolder(outDir);
        yield return DismissTitle();
        yield return SwitchLanguage();
        yield return CloseAllAndSettle();
        yield return SingleScenario() ?? FullRun();
    }

    private static object? GetField(object? target, string name) => ByName.GetField(target, name);

    /// <summary>
    /// The key is cast to a nullable int so that no match gives null and not 0, which could pass
    /// for a real slot. A missing inventory gives null as well, and both become NoSlot.
    /// </summary>
    private static int FirstSlotOf<T>() where T : InventoryItemType => Inventory.Instance.OrNull()?.inventorySlots
        .Where(slot => slot.Value.assignedInventoryItem?.InventoryItemType is T)
        .Select(slot => (int?)slot.Key)
        .FirstOrDefault() ?? Inventory.NoSlot;

    /// <summary>
    /// Ready means that the controller and HUD exist and the title is either dismissed already or
    /// showing its prompt. A missing prompt compares as false, so the wait goes on.
    /// </summary>
    private static bool IsTitleReady(LaunchAnimator? title) =>
        title is not null && GameController.Instance.Exists() && Hud is not null
        && (LaunchAnimator.TitleDismissed || title.clickToStart?.Alpha > FullyShown);

    /// <summary>
    /// The first matching flag wins, so with both onlyQty and onlyQuest set only the quantity
    /// scenario runs. Null means that no flag is set and sends Run on to FullRun.
    /// </summary>
    private IEnumerator? SingleScenario() => this switch
    {
        { onlyReviveAll: true } => ShootReviveAll(),
        { onlyShopGlow: true } => ShootShopGlow(),
        { onlyQty: true } => ShootQuantity(),
        { onlyQuestClaim: true } => ShootQuestClaim(),
        { onlyQuest: true } => ShootQuestUnlock(),
        { onlyToolFade: true } => ShootToolFade(),
        { onlyFishDead: true } => ShootDeadFish(),
        { onlyDirt: true } => ShootDirt(),
        { onlyInbox: true } => ShootInbox(),
        { onlyManage: true } => ShootManagement(),
        { onlyPlacing: true } => ShootPlacing(),
        { onlyOverlaps: true } => ShootOverlaps(),
        { onlyTrip: true } => ShootTrip(),
        { onlyMarketLock: true } => ShootMarketLock(),
        { onlyMissions: true } => ShootMissions(),
        { onlyDiscovery: true } => ShootDiscovery(),
        { onlyPartner: true } => ShootPartnerChoice(),
        _ => null,
    };

    private IEnumerator FullRun()
    {
        yield return ShootReviveAll();
        yield return ShootDirt();
        yield return CloseAllAndSettle();
        yield return ShootShopTabs();
        yield return ShootInbox();
        yield return ShootEventShop();
        yield return CloseAllAndSettle();
    }

    private IEnumerator Settle() => Pause(SettleFrames, settleSeconds);

    private IEnumerator SwitchLanguage()
    {
        if (language == "")
            yield break;

        if (!Enum.TryParse<Localization.Language>(language, out var chosen)
            || Localization.Instance.OrNull() is not { } localization)
        {
            Problem("BAD LANG " + language);
            // Clearing the name keeps Shoot from prefixing pictures with a language that was never
            // switched on.
            language = "";
            yield break;
        }

        localization.SwitchLanguage(chosen);
        yield return Settle();
    }

    private IEnumerator Shoot(string name)
    {
        // With language "German", "shop" is saved as "German_shop"; with none it stays "shop".
        name = language == "" ? name : language + "_" + name;
        yield return Captures.Screen(outDir, name);
        yield return Wait.RealSeconds(AfterShotSeconds);
        Note($"{name}");
    }

    private IEnumerator SettleAndShoot(string name)
    {
        yield return Settle();
        yield return Shoot(name);
    }

    private IEnumerator CloseAllAndSettle()
    {
        // The search includes inactive objects, so the pattern also checks that the owner is
        // active before dismissing the panel.
        if (World.Find<WelcomeBackPanelUITK>(includeInactive: true) is { Owner.IsActive: true } welcome)
            Guard("welcome", welcome.Dismiss);

        CloseAll();
        yield return Settle();
    }

    private IEnumerator DismissTitle()
    {
        var waited = 0f;
        while (waited < TitlePatienceSeconds && !IsTitleReady(World.Find<LaunchAnimator>()))
        {
            waited += Time.RealDelta;
            yield return null;
        }

        // The title is looked up again because the loop also ends when patience runs out. A title
        // that is present but not ready by then is still dismissed.
        if (World.Find<LaunchAnimator>() is not { } title)
        {
            Problem(FormattableString.Invariant($"no LaunchAnimator after {waited}s"));
        }
        else if (!LaunchAnimator.TitleDismissed)
        {
            Guard("dismiss", () => TitleSkip.Dismiss(title));
            yield return Wait.RealSeconds(AfterTitleSeconds);
        }
    }

    /// <summary>
    /// Finds the method by name and argument count. Null can mean a missing method, a failed call
    /// or a method that returned nothing; the first two also leave a line in the log.
    /// </summary>
    private object? Invoke(object target, string method, params object?[] args)
    {
        object? result = null;
        if (ByName.Method(target, method, args.Length) is { } found)
            Guard(method, () => result = found.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null));
        else
            Problem("no method " + method);

        return result;
    }
}
