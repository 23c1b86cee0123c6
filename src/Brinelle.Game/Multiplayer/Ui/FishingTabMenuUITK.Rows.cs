namespace Brinelle.Game.Multiplayer.Ui;

// One row for each player, and what the lobby's owner can do to it.
public partial class FishingTabMenuUITK
{
    private const float NameFitMin = 18f;
    private const float NameFitMax = 72f;
    private const float NameBoxW = 227.8f;
    private const float NameBoxH = 35.88f;
    private const int ShortIdLength = 8;

    [Authored] private UiLayout? _rowTemplate;

    private readonly List<PlayerRow> _rows = [];

    public void Kick(PlayerRow row)
    {
        Begin("UI.Kick", row, row.Kick);
        var kicked = CustomNetworkManager.KickPlayer(row.PlayerId);
        if (!kicked)
            VividadIraLog.Warn("UI.Kick", "kick reported failure, keeping UI row");

        Finish(row, row.Kick, kicked);
    }

    public async Task Ban(PlayerRow row)
    {
        Begin("UI.Ban", row, row.Ban);
        Finish(row, row.Ban, await CustomNetworkManager.BanPlayerAsync(row.PlayerId));
    }

    public async Task Unban(PlayerRow row)
    {
        Begin("UI.Unban", row, row.Unban);
        var unbanned = await CustomNetworkManager.UnbanPlayerAsync(row.PlayerId);

        // Or the player, once back, would be listed as banned and could not be kicked.
        if (unbanned)
            _bannedPlayerIds.Remove(row.PlayerId);

        Finish(row, row.Unban, unbanned);
    }

    private static void Begin(string label, PlayerRow row, Button pressed)
    {
        pressed.Enabled = false;
        VividadIraLog.Log(label, "clicked for " + row.PlayerId);
    }

    /// <summary>The host's own boat carries the local address in place of a user id.</summary>
    private static BoatPlayer? BoatOf(string id, string? ownerId) => World.FindAll<BoatPlayer>()
        .Find(boat => boat.eosPuid == id || (id == ownerId && boat.eosPuid == LocalLink.LocalAddress));

    private static string NameOf(string id, BoatPlayer? boat)
    {
        if (boat is null)
            return id[..Math.Min(id.Length, ShortIdLength)];

        return string.IsNullOrEmpty(boat.steamName) ? id : boat.steamName;
    }

    private static void ShowPlayer(PlayerRow row, string name, byte[]? avatarPng)
    {
        var scale = WindowScale;
        row.Name.Text = RichText.Literal(name);
        UitkTextFit.Fit(row.Name, NameFitMin * scale, NameFitMax * scale, NameBoxW * scale, NameBoxH * scale);
        if (Texture.Decode(avatarPng) is { } avatar)
            row.Avatar.Style.BackgroundImage = new Picture(avatar);
    }

    private void InitializeRow(string id, bool banned, string? ownerId, string? localId)
    {
        if (_rowTemplate?.Clone().TryFind<Element>("lobby-player-row") is not { } root)
            return;

        var row = new PlayerRow(root, id);
        _list.Content.Add(root);
        _rows.Add(row);

        var boat = BoatOf(id, ownerId);
        if (id == localId)
            ShowPlayer(row, PlayerIdentityService.GetPlayerName(), PlayerAvatarService.LocalAvatarPng ?? boat?.avatarPng);
        else
            ShowPlayer(row, NameOf(id, boat), boat?.avatarPng);

        row.Crown.SetClass(HiddenClass, id != ownerId);
        OfferActions(row, mayAct: ownerId is not null && localId == ownerId && id != ownerId, banned);
    }

    private void OfferActions(PlayerRow row, bool mayAct, bool banned)
    {
        row.MakeLeader.SetClass(HiddenClass, true);
        row.Kick.SetClass(HiddenClass, !mayAct || banned);
        row.Ban.SetClass(HiddenClass, !mayAct || banned);
        row.Unban.SetClass(HiddenClass, !mayAct || !banned);
        if (!mayAct)
            return;

        row.Kick.Clicked += () => Kick(row);
        row.Ban.Clicked += () => Ban(row).Forget();
        row.Unban.Clicked += () => Unban(row).Forget();
    }

    private void Finish(PlayerRow row, Button pressed, bool succeeded)
    {
        if (!succeeded)
        {
            pressed.Enabled = true;
            return;
        }

        _rows.Remove(row);
        row.Root.RemoveFromParent();
    }
}
