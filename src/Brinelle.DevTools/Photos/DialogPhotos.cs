/*
 * Opens one dialog after another in the running game and saves a screenshot of each, once per
 * requested language. Pictures is the routine to run: it gets past the title and greeting,
 * switches the language, then walks the Dialogs table, whose entries each open a dialog through
 * the game's own code. A dialog has to be gone before the next entry runs, so each turn ends with
 * a back press and a forced hiding of the save chooser. The chooser entries build the saves they
 * compare in memory and pass a callback that does nothing.
 */
using Brinelle.Engine.Storage;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Photos;

/// <summary>Photographs each kind of dialog in several languages.</summary>
public static class DialogPhotos
{
    private const float OpeningSeconds = 0.6f;

    private static PanelManager Panels => PanelManager.Instance;
    private static string Password => SaveSystem.EncryptionPassword;
    /// <summary>
    /// Read anew at each use, so the text follows the language Pictures has just switched to; a
    /// cached field would keep the first one.
    /// </summary>
    private static string Title => Localization.Text("ui_confirmquit_title");
    private static string Content => Localization.Text("ui_confirmquit_content");

    /// <summary>
    /// The kind becomes part of the file name, so two entries of the same kind would overwrite each
    /// other's picture.
    /// </summary>
    private static (string Kind, Action Show)[] Dialogs =>
    [
        ("message", () => Panels.ShowDialog(Title, Content)),
        ("question", () => Panels.ShowConfirmDialog(Title, Content, null)),
        ("phrase", () => Panels.ShowConfirmDialog(Title, Content, null, swapYesNoColors: true, confirmPhrase: Title)),
        ("input", () => Panels.ShowInputDialog(Title, Content, null, initialValue: Title)),
        ("price", () => Panels.ShowPriceInputDialog(Title, Content, 10, 100, _ => { })),
        ("refused-name", Game.Backend.ShownText.ExplainRefusal),
        ("refused-account-name", Game.Backend.ShownText.ExplainAccountNameAfterTitle),
        ("cloud-paused", () => ShowCloudPaused("ui_cloudsync_paused_other_device")),
        ("cloud-unreadable", () => ShowCloudPaused("ui_cloudsync_paused_unreadable")),
        ("cloud-choice-waits", () => ShowCloudPaused("ui_cloudsync_paused_choice_waits")),
        ("cloud-chooser", ShowChooser),
        ("cloud-chooser-egg", ShowChooserOverAnEgg),
    ];

    private static void ShowCloudPaused(string reasonKey) =>
        Panels.ShowDialog(Localization.Text("ui_cloudsync_paused_title"), Localization.Text(reasonKey));

    // Two saves played apart, one with a fish and two shop offers bought with shells on the other device.
    private static void ShowChooser()
    {
        // Each save leads in one number, the local one in money and the cloud one in xp, so
        // neither is plainly the better choice.
        var (local, cloud) = (new PlayerData { xp = 1500, money = 2300 }, new PlayerData { xp = 4200, money = 900 });
        var differences = new SaveDifferences([new FishData()], [new FishData(), new FishData()], 0, 3)
        {
            ReceiptsOnlyCloud = ["first", "second"],
        };
        var now = DeviceClock.UtcNow;
        Panels.ShowChoosePlayerDataDialogue(local, cloud, now.AddHours(-3), now.AddMinutes(-20), _ => { }, differences);
    }

    // The running save against a copy of it from before a common egg was bought with coins.
    private static void ShowChooserOverAnEgg()
    {
        // Flushing first brings the file up to date with the running game before its bytes are
        // read back.
        SaveSystem.Instance.FlushImmediately();
        var bytes = Disk.Read(Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName));
        // The same bytes are parsed twice, so the two saves start out equal and the egg put into
        // the local one is what sets them apart.
        var (local, cloud) = (SaveFile.FromBytes(bytes, Password), SaveFile.FromBytes(bytes, Password));
        var egg = Catalog.Load<InventoryItemType>("InventoryItemTypes/CommonEgg")!;
        var bag = local.Load<InventoryData?>(SaveKeys.Inventory, null) ?? new InventoryData();
        bag.AddItem(bag.FirstEmptySlot(Inventory.Instance.inventorySlotsCount), new InventoryItemData(1, egg.Id, false, 0));
        // The bag has to be back under its key before Between reads the local save, or the egg
        // would not count as a difference.
        local.Save(SaveKeys.Inventory, bag);

        var player = local.Load<PlayerData?>(SaveKeys.Player, null) ?? new PlayerData();
        // The egg is shown as having cost 50 coins: a player with 300 now had 350 before. This
        // object goes to the chooser alone and is not stored in the cloud save, so Between does
        // not see the 50 coins.
        var before = new PlayerData { xp = player.xp, money = player.money + 50 };
        var differences = SaveDifferences.Between(new FileSaveReader(local), new FileSaveReader(cloud));
        var now = DeviceClock.UtcNow;
        Panels.ShowChoosePlayerDataDialogue(player, before, now.AddMinutes(-5), now.AddHours(-2), _ => { }, differences);
    }

    /// <summary>Passes the title and clears what a returning player is greeted with, so that nothing covers a dialog.</summary>
    public static IEnumerator PassTitleAndGreeting(float settleSeconds)
    {
        yield return EffectPhotos.PassTitle();

        // The greeting of a returning player and the day's gift come after the title, and would cover the dialogs.
        yield return Wait.Seconds(settleSeconds);
        if (Panels.welcomeBackUITK is { IsOpen: true } greeting)
            greeting.Dismiss();

        // A second wait lets the day's gift open after the greeting is dismissed; closing the
        // panels at once would come too early for it.
        yield return Wait.Seconds(settleSeconds);
        Panels.CloseAllPanels();
    }

    public static IEnumerator Pictures()
    {
        var folder = Tool.OutputFolder("artifacts/shots");
        yield return PassTitleAndGreeting(OpeningSeconds);
        foreach (var language in Tool.List("languages", "English", "German", "Japanese", "Thai"))
        {
            // Enum.Parse throws on a name that is no member of the enum, so a misspelt language
            // ends the run there, with the earlier languages' pictures already written.
            Localization.Instance.SwitchLanguage(Enum.Parse<Localization.Language>(language));
            foreach (var (kind, show) in Dialogs)
            {
                show();
                yield return Wait.Seconds(OpeningSeconds);
                // The capture is waited for before the back press, so the dialog is still open
                // when the picture is taken.
                yield return TankPhotos.Capture(view => Retouch.Save(view, folder, $"dialog-{language}-{kind}"));
                Panels.HandleBackButton();

                // Back never closes the chooser.
                Panels.choosePlayerDataWindowUITK?.Owner.SetActive(false);
            }
        }
    }
}
