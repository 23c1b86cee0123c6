/*
 * Gives the rest of the game one set of calls for the HUD's buttons, whichever HUD the scene has.
 * Nearly every method asks Bar first and passes the call on; when Bar is null it finds the older
 * canvas button through OlderButton, or does nothing if there is none. Callers use HudButton ids
 * and need not know which HUD answers. Locking also depends on the session, since the social
 * button has a rule of its own offline.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Fishing;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>
/// The one door through which the game shows, hides, locks and locates the HUD's buttons. It drives the bar, or, in a scene
/// without one, the older canvas HUD.
/// </summary>
public sealed partial class HUDManager : Component, IHud
{
    /// <summary>
    /// The pieces of the older HUD from here on may each be missing from a scene, so they are
    /// reached through null checks.
    /// </summary>
    [Optional] public CanvasText? t_money;
    [Optional] public CanvasText? t_pearls;
    [Optional] public CanvasText? t_shells;
    [Optional] public CanvasText? t_time;
    [Optional] public CanvasText? t_username;
    [Optional] public CanvasImage? timeIcon;
    [Optional] public Picture? daySprite;
    [Optional] public Picture? nightSprite;
    [Optional] public SceneObject? questNotification;
    [Optional] public SceneObject? shopRefreshNotification;
    [Optional] public CanvasButton? report;
    [Optional] public CanvasButton? market;
    [Optional] public CanvasButton? shop;
    [Optional] public CanvasButton? decorate;
    [Optional] public CanvasButton? tanks;
    [Optional] public CanvasButton? fishdex;
    [Optional] public CanvasButton? fishlist;
    [Optional] public CanvasButton? quests;
    [Optional] public CanvasButton? menu;
    [Optional] public CanvasButton? reviveAll;
    [Optional] public CanvasButton? inventory;
    [Optional] public SceneObject? childContainer;

    /// <summary>
    /// Setting this is what makes the bar answer in place of the canvas pieces.
    /// </summary>
    public HudBarUITK? hudBarUITK;

    private static readonly SingleInstance<HUDManager> Slot = new();

    /// <summary>
    /// The value is null until OnCreated has claimed the slot, in spite of its type.
    /// </summary>
    public static HUDManager Instance => Slot.Current!;

    public static bool IsOnline => ServerAuthManager.IsOnline;

    public bool UseUITKHud => hudBarUITK.Exists();

    /// <summary>Tells others that the bar, and not the older canvas pieces, shows the HUD.</summary>
    public bool UitkHudOwnsChrome => UseUITKHud;

    private static SceneController? Trips => SceneController.Instance.OrNull();

    /// <summary>
    /// Passes the field through OrNull, so that the null checks in this class can rely on it.
    /// </summary>
    private HudBarUITK? Bar => hudBarUITK.OrNull();

    /// <summary>
    /// When there is a bar its answer stands, even if it is no; the older button is asked only
    /// without one.
    /// </summary>
    public bool HasButton(HudButton id) => Bar?.Has(id) ?? OlderButton(id) is not null;

    public void SetButtonVisible(HudButton id, bool visible)
    {
        if (Bar is { } bar)
            bar.SetVisible(id, visible);
        else
            OlderButton(id)?.Owner.SetActive(visible);
    }

    public void SetButtonInteractable(HudButton id, bool interactable)
    {
        if (Bar is { } bar)
            bar.SetInteractable(id, interactable);
        else
            OlderButton(id)?.Interactable = interactable;
    }

    /// <summary>The tutorial's lock. The market, the menu, the inventory and the event stay as they are.</summary>
    public void SetAllHudButtonsInteractable(bool interactable)
    {
        foreach (var id in HudBarUITK.BulkInteractable)
            SetButtonInteractable(id, interactable);

        // With a bar, the loop reaches only the bar's buttons, so the older go-fishing button held
        // by Trips is set here as well.
        OlderButton(HudButton.GoFishing)?.Interactable = interactable;
        // The social button is not in the bulk list because being offline changes what unlocking
        // means for it.
        if (UseUITKHud)
            ApplySocialOnlineLock(interactable);
        else
            Trips?.socialButton?.Get<CanvasButton>()?.Interactable = interactable && IsOnline;
    }

    /// <summary>Offline, the social button is marked but stays clickable, so that it can say why it does not work.</summary>
    public void ApplySocialOnlineLock(bool hudInteractable)
    {
        // With the HUD unlocked, online gives a clickable button without a mark. Offline it is
        // marked and clickable if ShouldExplain holds, and otherwise disabled and unmarked. With
        // the HUD locked it is disabled in each case.
        var explain = hudInteractable && !IsOnline && OnlineRequiredPrompt.ShouldExplain;
        SetButtonInteractable(HudButton.Social, explain || (IsOnline && hudInteractable));
        Bar?.SetOfflineLocked(HudButton.Social, explain);
    }

    public void SetEventButtonIcon(Picture? icon) => Bar?.SetEventIcon(icon);

    public void SetGoFishingLabelKey(string key)
    {
        if (Bar is { } bar)
        {
            bar.SetGoFishingLabelKey(key);
            return;
        }

        var label = Trips?.goFishingButtonText;
        // The key and the text are both set, so the new caption shows without waiting for
        // LocalizedUIText to read its key.
        label?.Get<LocalizedUIText>()?.localizationKey = key;
        label?.Text = Localization.Text(key);
    }

    /// <summary>
    /// With a bar its rectangle is returned as it is, even an empty one. Without a bar, a button
    /// that is missing or inactive gives Rect.Zero.
    /// </summary>
    public Rect GetButtonScreenRect(HudButton id) =>
        Bar?.GetScreenRect(id) ?? (GetButtonRectTransform(id) is { Owner.IsActive: true } rect ? rect.ScreenArea : Rect.Zero);

    /// <summary>
    /// Looks only at the older canvas, even when a bar is in use, because the bar's buttons have no
    /// CanvasRect.
    /// </summary>
    public CanvasRect? GetButtonRectTransform(HudButton id) => OlderButton(id)?.Owner.CanvasRect;

    public void SetHudVisible(bool visible)
    {
        if (Bar is { } bar)
            bar.SetContainerVisible(visible);
        else
            childContainer?.SetActive(visible);
    }

    public void BackToFishing()
    {
        SetButtonVisible(HudButton.Report, false);
        SetButtonVisible(HudButton.Shop, true);
    }

    /// <summary>
    /// Ids without an older button here, such as Event and Social, give null, and callers then do
    /// nothing. The go-fishing button belongs to Trips, so it is null too while there is no
    /// SceneController.
    /// </summary>
    private CanvasButton? OlderButton(HudButton id) => (id switch
    {
        HudButton.Report => report,
        HudButton.Market => market,
        HudButton.Shop => shop,
        HudButton.Decorate => decorate,
        HudButton.Tanks => tanks,
        HudButton.Fishdex => fishdex,
        HudButton.Fishlist => fishlist,
        HudButton.Quests => quests,
        HudButton.GoFishing => Trips?.goFishingButton,
        HudButton.Menu => menu,
        HudButton.ReviveAll => reviveAll,
        HudButton.Inventory => inventory,
        _ => null,
    }).OrNull();
}
