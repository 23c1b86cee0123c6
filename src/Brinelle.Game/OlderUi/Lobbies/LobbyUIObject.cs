/*
 * Shows one listed lobby and passes its id to the given callback when the join button is pressed.
 * SetLobbyData does the whole fill, and it clears the old click handlers first so that a repeated
 * fill does not join twice.
 */
using Brinelle.Game.Fishing;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Multiplayer;

namespace Brinelle.Game.OlderUi;

/// <summary>One lobby in the older list.</summary>
public sealed class LobbyUIObject : Component
{
    public CanvasText lobbyNameText = null!;
    public CanvasText playerCountText = null!;
    public CanvasButton joinButton = null!;
    public CanvasImage? lobbyIcon;
    public SceneObject oceanIdentifier = null!;
    public SceneObject swampIdentifier = null!;
    public SceneObject arcticIdentifier = null!;

    public string lobbyId { get; private set; } = "";

    public void SetLobbyData(LobbyInfo lobby, Action<string> onJoin)
    {
        lobbyId = lobby.Id;
        lobbyNameText.Text = TripLauncher.TitleOf(lobby);
        playerCountText.Text = $"{lobby.Current}/{lobby.Max}";
        // The sprites come from the fishing panel; without one the icon stays as it is.
        if (FishingPanel.Instance.OrNull() is { } panel)
            lobbyIcon?.Picture = panel.GetSprite(lobby.Icon);

        // A map name that does not parse counts as OCEAN.
        var map = MapTypeUtils.TryParse(lobby.Map, out var named) ? named : MapType.OCEAN;
        oceanIdentifier.SetActive(map == MapType.OCEAN);
        swampIdentifier.SetActive(map == MapType.SWAMP);
        arcticIdentifier.SetActive(map == MapType.ARCTIC);

        joinButton.Clicked.ClearListeners();
        joinButton.Clicked += () =>
        {
            // Disabled first, so that a second click cannot call onJoin again.
            joinButton.Interactable = false;
            onJoin(lobbyId);
        };
    }
}
