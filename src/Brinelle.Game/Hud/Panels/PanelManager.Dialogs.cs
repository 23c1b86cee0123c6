using Brinelle.Game.Cloud;
using Brinelle.Game.Cloud.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Market.Ui;
using Brinelle.Game.OlderUi;

namespace Brinelle.Game.Hud;

// Texts arrive localized. A callback runs at most once, after its window has closed.
public partial class PanelManager
{
    public const int UITKPopupOrder = PopupWindowUITK.StandardOrder;

    /// <summary>Above the loading screen.</summary>
    public const int UITKPopupLiftedOrder = 25;

    public const int PopupOverlayOrder = 5;
    public const int PickerOverlayOrder = 4;

    /// <summary>The older overlays count their order from the loading screen's, which they must cover.</summary>
    private const int OverlayBaseOrder = 22;

    private const int TopmostOrder = 10000;

    public PopupWindowUITK? popupWindowUITK;
    public PricePopupWindowUITK? pricePopupWindowUITK;
    public ChoosePlayerDataWindowUITK? choosePlayerDataWindowUITK;

    [Optional] public PopupWindow? popupWindow;
    [Optional] public PricePopupWindow? pricePopupWindow;
    [Optional] public ChoosePlayerDataWindow? choosePlayerDataWindow;

    public bool UseUITKPopup => popupWindowUITK.Exists();
    public bool UseUITKPricePopup => pricePopupWindowUITK.Exists();
    public bool UseUITKChooseWindow => choosePlayerDataWindowUITK.Exists();
    public bool IsUITKPopupOpen => IsActive(popupWindowUITK);
    public bool IsUITKPricePopupOpen => IsActive(pricePopupWindowUITK);
    public bool IsUITKChooseWindowOpen => IsActive(choosePlayerDataWindowUITK);
    public bool IsPopupOpen => IsUITKPopupOpen || IsActive(popupWindow);
    public bool IsChoosePlayerDataWindowOpen => IsUITKChooseWindowOpen || IsActive(choosePlayerDataWindow);

    public bool IsAnyDialogOpen =>
        IsPopupOpen
        || IsUITKPricePopupOpen
        || IsActive(pricePopupWindow)
        || IsChoosePlayerDataWindowOpen
        || IsOlderWelcomeBackOpen
        || IsWelcomeBackOpen;

    public bool IsOlderWelcomeBackOpen => WelcomeBack.OrNull()?.Panel is { IsActiveSelf: true };

    private bool IsWelcomeBackOpen => welcomeBackUITK.OrNull()?.IsOpen == true;

    public void ShowDialog(string title, string content, Action? callback = null, bool showOnTopOfEverything = false)
    {
        if (UseUITKPopup)
            RaisePopup(showOnTopOfEverything).DisplayPopup(title, content, callback);
        else
            RaiseOlder(popupWindow, TopmostOrder, showOnTopOfEverything)?.DisplayPopup(title, content, callback);
    }

    /// <summary>Back answers No. With a <paramref name="confirmPhrase"/>, Yes waits until the player has typed it.</summary>
    public void ShowConfirmDialog(
        string title,
        string content,
        Action<bool>? callback,
        string? yesLabel = null,
        string? noLabel = null,
        bool aboveLoadingScreen = false,
        bool swapYesNoColors = false,
        string? confirmPhrase = null)
    {
        if (UseUITKPopup)
            RaisePopup(aboveLoadingScreen)
                .DisplayConfirmDialog(title, content, callback, yesLabel, noLabel, swapYesNoColors, confirmPhrase);
        else
            RaiseOlder(popupWindow, PopupOverlayOrder, aboveLoadingScreen)?.DisplayConfirmDialog(title, content, callback,
                yesLabel, noLabel);
    }

    /// <summary>Calls back only when the player confirms.</summary>
    public void ShowInputDialog(string title, string content, Action<string>? callback, bool numbersOnly = false,
        string? initialValue = null)
    {
        if (UseUITKPopup)
            RaisePopup(lifted: false).DisplayInputDialog(title, content, callback, numbersOnly, null, initialValue);
        else
            RaiseOlder(popupWindow, PopupOverlayOrder, false)?.DisplayInputDialog(title, content, callback, numbersOnly, null);
    }

    public void ShowPriceInputDialog(string title, string content, int minimum, int maximum, Action<int> callback)
    {
        if (pricePopupWindowUITK.Exists())
        {
            pricePopupWindowUITK.Show(title, content, minimum, maximum, callback);
            return;
        }

        pricePopupWindow?.Owner.SetActive(true);
        pricePopupWindow?.Show(title, content, minimum, maximum, callback);
    }

    /// <summary>The choice between two saves. Back never closes it.</summary>
    public void ShowChoosePlayerDataDialogue(
        PlayerData localData, PlayerData remoteData, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc,
        Action<PlayerData> OnFinish,
        SaveDifferences? differences = null)
    {
        if (choosePlayerDataWindowUITK.Exists())
        {
            choosePlayerDataWindowUITK.Owner.SetActive(true);
            choosePlayerDataWindowUITK.DisplayDialogue(
                localData, remoteData, localSavedAtUtc, remoteSavedAtUtc, OnFinish, differences);
            return;
        }

        RaiseOlder(choosePlayerDataWindow, PickerOverlayOrder, true)
            ?.DisplayDialogue(localData, remoteData, localSavedAtUtc, remoteSavedAtUtc, OnFinish);
    }

    private static T? RaiseOlder<T>(T? window, int order, bool asOverlay) where T : Component
    {
        if (window.IsGone())
            return null;

        window.Owner.SetActive(true);
        SetModalOverlay(window.Owner, order, asOverlay || IsSaveBeingChosen);
        return window;
    }

    /// <summary>Gives an older window a sorting order of its own, and frees it from the fade of the HUD around it.</summary>
    private static void SetModalOverlay(SceneObject window, int order, bool enabled)
    {
        if (enabled)
        {
            window.GetOrAdd<CanvasRoot>().SortingOrder = OverlayBaseOrder + order;
            window.GetOrAdd<CanvasGroup>();
        }

        window.Get<CanvasRoot>()?.Enabled = enabled;
        window.Get<CanvasGroup>()?.IgnoresParents = enabled;
    }

    /// <summary>
    /// While the player settles which save to keep, the title waits for that choice, so no dialog may wait for the
    /// title: each shows at once, above the loading screen, and the choice's own questions follow when it is answered.
    /// </summary>
    private static bool IsSaveBeingChosen => CloudSaveManager.Instance.OrNull()?.ConflictGatePending == true;

    private PopupWindowUITK RaisePopup(bool lifted)
    {
        var popup = popupWindowUITK!;
        popup.Owner.SetActive(true);
        popup.SetOverlayOrder(lifted || IsSaveBeingChosen ? UITKPopupLiftedOrder : UITKPopupOrder);
        return popup;
    }
}
