/*
 * Shows one player of a lobby and lets a viewer with the right to moderate kick, ban or unban
 * them. Initialize fills the row and has OfferActions show and wire the buttons that fit. An
 * action disables its button, asks Crew to act and hands the outcome to Finish. Initialize is to
 * run once per row, since OfferActions adds click handlers without clearing earlier ones.
 */
using Brinelle.Game.Multiplayer.Ui;

namespace Brinelle.Game.OlderUi;

/// <summary>One player in the older list of a trip's players, with the owner's buttons.</summary>
public sealed class FishingLobbyPlayerUIHandler : Component
{
    public CanvasImage playerProfilePicture = null!;
    public CanvasText t_name = null!;
    public SceneObject lobbyOwnerGO = null!;
    public CanvasButton kickBtn = null!;
    public CanvasButton banBtn = null!;
    public CanvasButton makeLeaderBtn = null!;
    public CanvasButton unbanBtn = null!;
    public CanvasButton gotoSteamProfileBtn = null!;

    /// <summary>The member's id at the lobby service.</summary>
    public string playerId { get; private set; } = "";

    public void Initialize(string id, bool isBanned, string? ownerId, string? localId)
    {
        playerId = id;
        var (name, avatar) = Crew.Describe(id, ownerId, localId);
        SetName(name);
        // Without an avatar the row keeps the picture it already has.
        playerProfilePicture.Picture = avatar ?? playerProfilePicture.Picture;
        lobbyOwnerGO.SetActive(id == ownerId);
        OfferActions(Crew.MayModerate(id, ownerId, localId), isBanned);
    }

    public void SetName(string name) => t_name.Text = RichText.Literal(name);

    public void Kick()
    {
        kickBtn.Interactable = false;
        Finish(kickBtn, Crew.Kick(playerId));
    }

    public async Task Ban()
    {
        // Disabled before the await, so a second click cannot send another request while the first
        // is pending.
        banBtn.Interactable = false;
        Finish(banBtn, await Crew.Ban(playerId));
    }

    public async Task Unban()
    {
        unbanBtn.Interactable = false;
        var unbanned = await Crew.Unban(playerId);

        // Or the player, once back, would be listed as banned and could not be kicked.
        if (unbanned)
            TabMenu.Instance.OrNull()?.Forget(playerId);

        Finish(unbanBtn, unbanned);
    }

    [NamedSurface]
    public void SetOwner() => Log.Info("[Lobby] SetOwner called - not yet implemented");

    public void OnClickOpenProfile() => Log.Info("[Lobby] OpenProfile called - not yet implemented");

    private void OfferActions(bool mayAct, bool isBanned)
    {
        makeLeaderBtn.Owner.SetActive(false);
        // For a viewer who may act, a banned player gets unban alone and any other gets kick and
        // ban.
        kickBtn.Owner.SetActive(mayAct && !isBanned);
        banBtn.Owner.SetActive(mayAct && !isBanned);
        unbanBtn.Owner.SetActive(mayAct && isBanned);
        if (!mayAct)
            return;

        kickBtn.Clicked += Kick;
        banBtn.Clicked += () => Ban().Forget();
        unbanBtn.Clicked += () => Unban().Forget();
        gotoSteamProfileBtn.Clicked += OnClickOpenProfile;
    }

    /// <summary>
    /// Success removes the row, as the player no longer belongs in the list on show. Failure keeps
    /// it and frees the button for another try.
    /// </summary>
    private void Finish(CanvasButton pressed, bool succeeded)
    {
        if (succeeded)
            Owner.Destroy();
        else
            pressed.Interactable = true;
    }
}
