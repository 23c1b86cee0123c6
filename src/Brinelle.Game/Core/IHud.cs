namespace Brinelle.Game.Core;

/// <summary>
/// What the features ask of the HUD's manager: to show, hide, lock and locate its buttons, and to light their dots. It
/// drives the bar, or, in a scene without one, the older canvas HUD.
/// </summary>
public interface IHud : IMortal
{
    /// <summary>Tells others that the bar, and not the older canvas pieces, shows the HUD.</summary>
    bool UitkHudOwnsChrome { get; }

    bool HasButton(HudButton id);

    void SetButtonVisible(HudButton id, bool visible);

    void SetButtonInteractable(HudButton id, bool interactable);

    void SetAllHudButtonsInteractable(bool interactable);

    /// <summary>Where the button is on the screen; nothing while it is hidden.</summary>
    Rect GetButtonScreenRect(HudButton id);

    void SetHudVisible(bool visible);

    void SetGoFishingLabelKey(string key);

    void BackToFishing();

    void SetEventButtonIcon(Picture? icon);

    void SetQuestNotification(bool on);

    void SetShopRefreshNotification(bool on);

    void SetFishdexNotification(bool on);
}
