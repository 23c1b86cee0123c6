/*
 * Builds the rows of the player list and carries out the owner's actions on them. InitializeRow
 * clones the template, fills it from Crew and lets OfferActions decide which buttons are seen and
 * wired. A press disables its button, asks Crew to act and hands the outcome to Finish, which
 * either drops the row or gives the button back. _rows mirrors the rows on screen and is what the
 * note about an empty ban list counts.
 */
namespace Brinelle.Game.Multiplayer.Ui;

// One row for each player, and what the lobby's owner can do to it.
public partial class FishingTabMenuUITK
{
    private const float NameFitMin = 18f;
    private const float NameFitMax = 72f;
    private const float NameBoxW = 227.8f;
    private const float NameBoxH = 35.88f;

    [Authored] private UiLayout? _rowTemplate;

    private readonly List<PlayerRow> _rows = [];

    public void Kick(PlayerRow row)
    {
        row.Kick.Enabled = false;
        Finish(row, row.Kick, Crew.Kick(row.PlayerId));
    }

    public async Task Ban(PlayerRow row)
    {
        // Disabled before the await, so that a second press cannot send the same request while the
        // first is under way.
        row.Ban.Enabled = false;
        Finish(row, row.Ban, await Crew.Ban(row.PlayerId));
    }

    public async Task Unban(PlayerRow row)
    {
        row.Unban.Enabled = false;
        var unbanned = await Crew.Unban(row.PlayerId);

        // Or the player, once back, would be listed as banned and could not be kicked.
        if (unbanned)
            _bannedPlayerIds.Remove(row.PlayerId);

        Finish(row, row.Unban, unbanned);
    }

    private static void ShowPlayer(PlayerRow row, string name, Picture? avatar)
    {
        // The font limits and the box grow together. At a scale of 1.2 the name may take 21.6 to
        // 86.4 in a box 273.36 wide.
        var scale = WindowScale;
        row.Name.Text = RichText.Literal(name);
        UitkTextFit.Fit(row.Name, NameFitMin * scale, NameFitMax * scale, NameBoxW * scale, NameBoxH * scale);
        // Without a picture the row keeps the one that its template has.
        if (avatar is not null)
            row.Avatar.Style.BackgroundImage = avatar;
    }

    private void InitializeRow(string id, bool banned, string? ownerId, string? localId)
    {
        if (_rowTemplate?.Clone().TryFind<Element>("lobby-player-row") is not { } root)
            return;

        var row = new PlayerRow(root, id);
        _list.Content.Add(root);
        _rows.Add(row);

        var (name, avatar) = Crew.Describe(id, ownerId, localId);
        ShowPlayer(row, name, avatar);
        row.Crown.SetClass(HiddenClass, id != ownerId);
        OfferActions(row, Crew.MayModerate(id, ownerId, localId), banned);
    }

    /// <summary>
    /// For the lobby's owner, an unbanned player gets Kick and Ban, and a banned one only Unban.
    /// Other viewers get none of these, nor does the owner's own row.
    /// </summary>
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
        // A failed action leaves the row in place and enables its button again for another try.
        if (!succeeded)
        {
            pressed.Enabled = true;
            return;
        }

        // Must come before ExplainEmptyBanList, which counts _rows: removing the last ban brings
        // up the note.
        _rows.Remove(row);
        row.Root.RemoveFromParent();
        ExplainEmptyBanList();
    }
}
