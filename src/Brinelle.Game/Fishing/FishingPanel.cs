/*
 * Drives the canvas window in which a player picks a map, an icon and a lobby size, and then plays
 * alone, hosts or joins. The choices go into the static settings of this class, while starting,
 * hosting, joining and refreshing are handed to TripLauncher. OnEnabled resets the maps, hides the
 * session views and follows the login state until OnDisabled. OnStarted loads the saved icon and
 * size and connects the controls that change them.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing;

// The older canvas window from which a trip starts. The lobby list beside it shows what its refresh finds.
public partial class FishingPanel : Component
{
    public List<Picture> icons = [];

    /// <summary>An inactive toggle with an image below it; its copies stand beside it.</summary>
    public SceneObject iconPrefab = null!;

    public CanvasSlider sizeSlider = null!;
    public CanvasText sizeText = null!;
    public List<CanvasToggle> oceanMapToggles = [];
    public List<CanvasToggle> swampMapToggles = [];
    public List<CanvasToggle> arcticMapToggles = [];
    public SceneObject? newSession;
    public SceneObject? soloSession;
    public CanvasButton createSessionButton = null!;
    public CanvasButton joinViaCodeButton = null!;
    public CanvasButton refreshButton = null!;

    /// <summary>The panel that was enabled last.</summary>
    private static readonly SingleInstance<FishingPanel> Slot = new();

    public static FishingPanel? Instance => Slot.Current;

    /// <summary>
    /// Built at first use and then kept for as long as the panel lives.
    /// </summary>
    private TripLauncher Launcher => field ??= new TripLauncher(this);

    [NamedSurface]
    public void PlaySolo() => TripLauncher.PlaySolo(Localization.Text("ui_panels_fishingpanel_loading"));

    [NamedSurface]
    public void CreateSession() =>
        Launcher.CreateSession(Localization.Text("ui_creatinglobby"), Localization.Text("ui_failedtocreatelobby"));

    [NamedSurface]
    public void JoinViaCode() =>
        TripLauncher.JoinViaCode(Localization.Text("ui_panels_fishingpanel_joincode_title"),
            Localization.Text("ui_lobbycodeinput"));

    public void Refresh() => TripLauncher.RefreshLobbies();

    public void SetOceanMap(bool isOn) => SetMap(MapType.OCEAN, isOn);

    public void SetSwampMap(bool isOn) => SetMap(MapType.SWAMP, isOn);

    public void SetArcticMap(bool isOn) => SetMap(MapType.ARCTIC, isOn);

    public void ChangeIcon(Picture icon) => RememberIcon(icon);

    public void OnSizeChanged(float size)
    {
        // The cast drops the fraction, so 7.9 is kept and saved as 7.
        RememberSize((int)size);
        sizeText.Text = $"{lobbySize}";
    }

    /// <summary>A name that matches no icon gives the first.</summary>
    public Picture? GetSprite(string? spriteName) => icons.Find(icon => icon.Name == spriteName) ?? icons.FirstOrDefault();

    protected override void OnEnabled()
    {
        Slot.Take(this);
        // The event below tells only of later changes, so the present state is applied by hand
        // first.
        AllowOnlineButtons(ServerAuthManager.IsOnline);
        ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged += AllowOnlineButtons;
        Refresh();
        SelectionManager.Instance.OrNull()?.DeselectInventoryObject(closeAllPanels: true);
        ResetMaps();
        // The toggles have to agree with ResetMaps, which has just chosen the ocean. Setting them
        // silently keeps them from going through SetMap again.
        oceanMapToggles.ForEach(toggle => toggle.SetSilently(true));
        swampMapToggles.ForEach(toggle => toggle.SetSilently(false));
        arcticMapToggles.ForEach(toggle => toggle.SetSilently(false));
        HideSessionViews();
    }

    /// <summary>
    /// Undoes the subscription made in OnEnabled; otherwise each new showing would add one more
    /// handler.
    /// </summary>
    protected override void OnDisabled() => ServerAuthManager.Instance.OrNull()?.OnLoggedInChanged -= AllowOnlineButtons;

    protected override void OnStarted()
    {
        // Has to come first: the icon toggles compare themselves with iconName, and the slider
        // starts from lobbySize.
        LoadSettings();
        icons.ForEach(AddIconToggle);
        sizeSlider.Changed += OnSizeChanged;
        sizeSlider.SetSilently(lobbySize);
        // The silent set above leaves the label unwritten, so the handler is called by hand. It is
        // given the slider's own value, which thereby becomes the stored size.
        OnSizeChanged(sizeSlider.Value);
        oceanMapToggles.ForEach(toggle => toggle.Changed += SetOceanMap);
        swampMapToggles.ForEach(toggle => toggle.Changed += SetSwampMap);
        arcticMapToggles.ForEach(toggle => toggle.Changed += SetArcticMap);
    }

    private void AddIconToggle(Picture icon)
    {
        var cell = iconPrefab.Copy(iconPrefab.Parent);
        cell.SetActive(true);
        // The last image found in the copy takes the picture; a copy without any image would throw
        // here.
        cell.GetAllInChildren<CanvasImage>()[^1].Picture = icon;

        var toggle = cell.Get<CanvasToggle>()!;
        toggle.Changed += isOn =>
        {
            // Only the toggle that goes on decides. One that goes off must not put its own icon
            // over the new choice.
            if (isOn)
                ChangeIcon(icon);
        };
        toggle.IsOn = icon.Name == iconName;
    }

    private void SetMap(MapType map, bool isOn)
    {
        // A toggle going off is ignored, as the one going on carries the choice. The map counts
        // for a lobby while the newSession view is active, and for solo play otherwise, also when
        // that view is not assigned.
        if (isOn)
            ChooseMap(map, forLobby: newSession is { IsActiveSelf: true });
    }

    private void HideSessionViews()
    {
        newSession?.SetActive(false);
        soloSession?.SetActive(false);
    }

    /// <summary>
    /// PlaySolo is not touched, as it does not depend on the login.
    /// </summary>
    private void AllowOnlineButtons(bool loggedIn) =>
        createSessionButton.Interactable = joinViaCodeButton.Interactable = refreshButton.Interactable = loggedIn;
}
