/*
 * Fills two columns, one for each save, highlights what is newer or larger in either, and reports
 * one pick. DisplayDialogue comes first: it keeps both records, the callback and the opening time,
 * which Choose needs later, and writes the labels. OnShown binds the two buttons, which lead
 * through ChooseLocal and ChooseRemote into Choose. Choose closes the window and hands the record
 * over, so what happens to the saves is left to the callback.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Cloud.Ui;

/// <summary>Shows this device's save beside the cloud's, marks where each is ahead, and hands back the one chosen.</summary>
public sealed class ChoosePlayerDataWindowUITK : UitkPanel
{
    public const int DefaultSortingOrder = 24;

    /// <summary>The window appears unasked, perhaps under a finger that was tapping the loading screen.</summary>
    public const float TapGraceSeconds = 0.4f;

    private const string RowAheadClass = "choose__row--ahead";
    private const string BadgeOnClass = "choose__badge--on";

    [Authored] private string _keyTitle = "ui_cloudsync_confirm_title";
    [Authored] private string _keyContent = "ui_cloudsync_picker_content";
    [Authored] private string _keyLocalSave = "ui_cloudsync_local_save";
    [Authored] private string _keyRemoteSave = "ui_cloudsync_cloud_save";
    [Authored] private string _keyLastSavedAt = "ui_chooseprogresswindow_lastsavedat";
    [Authored] private string _keyMoney = "ui_chooseprogresswindow_money";
    [Authored] private string _keyLevel = "ui_chooseprogresswindow_level";
    [Authored] private string _keyChooseLocal = "ui_cloudsync_keep_device_button";
    [Authored] private string _keyChooseRemote = "ui_cloudsync_use_cloud_button";
    [Authored] private string _keyNewest = "ui_cloudsync_newest";
    [Authored] private string _keyOnlyHere = "ui_cloudsync_only_here";
    [Authored] private string _keyNothingMore = "ui_cloudsync_nothing_more";
    [Authored] private string _keyBoughtHere = "ui_cloudsync_bought_here";

    /// <summary>
    /// Null once a choice has been taken, so a second tap on either button reports nothing.
    /// </summary>
    private Action<PlayerData>? _callback;
    private PlayerData? _localData;
    private PlayerData? _remoteData;
    private float _openedAt;

    public override bool IsOpen => Owner.IsActiveSelf;

    public override PanelRole Role => PanelRole.Dialog;

    protected override int? SortingOrder => DefaultSortingOrder;

    private static Column LocalColumn => Column.Of("local");

    private static Column RemoteColumn => Column.Of("remote");

    public void DisplayDialogue(
        PlayerData? localData, PlayerData? remoteData, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc,
        Action<PlayerData>? OnFinish, SaveDifferences? differences = null)
    {
        _openedAt = Time.RealNow;
        _callback = OnFinish;
        _localData = localData;
        _remoteData = remoteData;

        SetText("choose-title", Localized(_keyTitle));
        SetText("choose-content", Localized(_keyContent));
        SetText("local-save-title", Localized(_keyLocalSave));
        SetText("remote-save-title", Localized(_keyRemoteSave));
        Fill(LocalColumn, localData, localSavedAtUtc);
        Fill(RemoteColumn, remoteData, remoteSavedAtUtc);
        MarkNewer(LocalColumn, localSavedAtUtc, remoteSavedAtUtc);
        MarkNewer(RemoteColumn, remoteSavedAtUtc, localSavedAtUtc);
        MarkAhead(LocalColumn, localData, remoteData);
        MarkAhead(RemoteColumn, remoteData, localData);
        // Both columns read the differences, so a missing argument is replaced before either does.
        differences ??= SaveDifferences.None;
        FillOnlyHere(LocalColumn, differences);
        // FillOnlyHere reads just the local side of what it gets, so the cloud's column needs the
        // two sides swapped.
        FillOnlyHere(RemoteColumn, differences.Reversed);
    }

    public void ChooseLocal() => Choose(_localData);

    public void ChooseRemote() => Choose(_remoteData);

    protected override void OnShown()
    {
        BindButton("choose-local", ChooseLocal).Text = Localized(_keyChooseLocal);
        BindButton("choose-remote", ChooseRemote).Text = Localized(_keyChooseRemote);
        UitkJuice.PopOpenWindow(Root);
    }

    private static string Localized(string key)
    {
        // With no localization the key itself is shown, as it is below for an empty translation,
        // so a label or button never goes blank for want of a text.
        if (key.Length == 0 || Localization.Instance.IsGone())
            return key;

        return Localization.Text(key) is { Length: > 0 } text ? text : key;
    }

    private void Fill(Column column, PlayerData? record, DateTime savedAtUtc)
    {
        // Without a record the column's labels keep whatever text they had.
        if (record == null)
            return;

        // A default time means that none is known, and the record's own stamp stands in, shown
        // without conversion to local time.
        var savedAt = savedAtUtc != default ? DeviceClock.ToLocal(savedAtUtc) : record.LastUpdatedAt;
        var level = CloudSaveManager.LevelAt(record.xp)?.ToString(CultureInfo.InvariantCulture) ?? "?";
        SetText(column.SavedAt, Localization.Text(_keyLastSavedAt, savedAt.ToString("g", CultureInfo.CurrentCulture)));
        SetText(column.Money, Localization.Text(_keyMoney, record.money.ToString(CultureInfo.InvariantCulture)));
        // The raw XP is added because two saves can share a level and still differ.
        SetText(column.Level, Localization.Text(_keyLevel, level) + $" ({record.xp} XP)");
    }

    private void MarkNewer(Column column, DateTime own, DateTime other)
    {
        // An unknown time marks neither side: the known side fails the first test, and a default
        // time is never the later one. Equal times mark neither side as well.
        var isNewer = other != default && own > other;
        SetText(column.Badge, Localized(_keyNewest));
        Find(column.Badge).SetClass(BadgeOnClass, isNewer);
        Find(column.SavedAt).SetClass(RowAheadClass, isNewer);
    }

    private void MarkAhead(Column column, PlayerData? own, PlayerData? other)
    {
        // Comparing with null gives false, so a missing record highlights nothing. Level and money
        // are judged apart: with 500 XP and 20 money against 300 XP and 90 money, each side gets
        // one highlight.
        Find(column.Level).SetClass(RowAheadClass, own?.xp > other?.xp);
        Find(column.Money).SetClass(RowAheadClass, own?.money > other?.money);
    }

    // The player loses whatever only the other save holds, so each side says what that is: fish, decorations and items.
    // What shells bought is told apart, and only where there is some: it follows into whichever save is kept.
    private void FillOnlyHere(Column column, SaveDifferences fromHere)
    {
        var (fish, decorations, items) = (fromHere.FishOnlyLocal.Count, fromHere.DecorationsOnlyLocal, fromHere.ItemsOnlyLocal);
        var purchases = fromHere.ReceiptsOnlyLocal.Count;
        // Purchases count here too: with no fish, decorations or items but two receipts, the text
        // shows three zeros, highlighted, and the row below shows the 2.
        var holdsMore = fish + decorations + items + purchases > 0;
        var text = holdsMore
            ? Localization.Text(_keyOnlyHere, Count(fish), Count(decorations), Count(items))
            : Localized(_keyNothingMore);
        SetText(column.OnlyHere, text);
        Find(column.OnlyHere).SetClass(RowAheadClass, holdsMore);
        SetText(column.Bought, Localization.Text(_keyBoughtHere, Count(purchases)));
        Find(column.Bought).SetClass(RowAheadClass, purchases > 0);
        // Hides the label's parent, so that whatever surrounds the text goes with it.
        Find(column.Bought).Parent?.SetDisplayed(purchases > 0);
    }

    private static string Count(int things) => things.ToString(CultureInfo.InvariantCulture);

    private void SetText(string label, string text) => Find<Label>(label).Text = text;

    private void Choose(PlayerData? record)
    {
        // An early tap is dropped and the window stays open: opened at 12.0, it ignores a tap at
        // 12.3 and takes one at 12.5.
        if (Time.RealNow - _openedAt < TapGraceSeconds)
            return;

        // The field is cleared and the window hidden before the call, so a callback that opens the
        // window again does not have its new state undone here.
        var callback = _callback;
        _callback = null;
        Owner.SetActive(false);
        // Choosing a side without a record still closes the window, but the callback is not told.
        if (record != null)
            callback?.Invoke(record);
    }

    /// <summary>The element names of one side.</summary>
    private readonly record struct Column(
        string SavedAt, string Level, string Money, string Badge, string OnlyHere, string Bought)
    {
        /// <summary>
        /// These names must match the elements of the layout: "local" gives "local-saved-at",
        /// "local-only" and so on.
        /// </summary>
        public static Column Of(string side) => new(
            side + "-saved-at", side + "-level", side + "-money", side + "-badge", side + "-only", side + "-bought");
    }
}
