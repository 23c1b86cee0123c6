using Brinelle.Game.Saving;

namespace Brinelle.Game.Hud;

/// <summary>Tells players who already had a save, once, that the game is in the phone stores. A scene decides when.</summary>
public sealed class MobileVersionAnnouncementPopup : Component
{
    private const string ShownKey = "MobileVersionAnnouncementPopupShown";

    /// <summary>Its own object when unset.</summary>
    [Optional]
    public SceneObject? popupRoot;

    public string appStoreUrl = "";
    public string googlePlayUrl = "";

    [NamedSurface]
    public void TryShowPopup()
    {
        if (SaveSystem.Instance.OrNull() is not { HadExistingSaveOnInit: true } store || store.Get(ShownKey, false))
            return;

        store.Save(ShownKey, true);
        ShowPopup();
    }

    public void ShowPopup() => (popupRoot ?? Owner).SetActive(true);

    [NamedSurface]
    public void ClosePopup() => (popupRoot ?? Owner).SetActive(false);

    [NamedSurface]
    public void OpenAppStoreLink() => Open(appStoreUrl, "App Store");

    [NamedSurface]
    public void OpenGooglePlayLink() => Open(googlePlayUrl, "Google Play");

    private static void Open(string url, string store)
    {
        if (string.IsNullOrWhiteSpace(url))
            Log.Warning($"[MobileVersionAnnouncementPopup] {store} URL is not configured.");
        else
            App.OpenUrl(url);
    }
}
