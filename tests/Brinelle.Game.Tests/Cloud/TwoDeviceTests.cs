/*
 * Plays one player's turns on several devices against a running server and checks which save
 * survives, what the player is asked, and what bought with shells is carried over. A device is a
 * profile of the single harness, so devices run one after another: LoadOn starts one, Progress
 * changes its game, and Quit or a sync tick lets it upload. The constructor leaves a cloud copy
 * with the fish "Shared" and 100 XP, from which the tests start. Helpers below the tests make the
 * two saves diverge, and others tamper with the cloud copy directly on the server. Clicks on the
 * chooser need WaitForChooser first, and a chosen cloud save takes effect only at the next start.
 */
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Decorating;
using Brinelle.Game.Hud;
using Brinelle.Game.Items;
using Brinelle.Game.Languages;
using Brinelle.Game.Saving;
using Brinelle.Game.Shopping;
using Brinelle.Game.Tests.Market;
using Brinelle.Game.Tests.Shopping;
using Brinelle.Server.CloudSlots;

namespace Brinelle.Game.Tests.Cloud;

/// <summary>One player on a laptop and a tablet, against the real server.</summary>
public sealed class TwoDeviceTests : IDisposable
{
    private const string Laptop = GameHarness.FirstProfile;
    private const string Tablet = "Tablet";
    private const string Phone = "Phone";
    private const string Amethyst = "ShellDecorations/Amethyst";
    private const string RareEgg = "ShellItems/RareEgg";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the harness, its server and its
    /// save files are not shared between tests.
    /// </summary>
    private readonly GameHarness _game = new GameHarness().GoOnline();

    // The laptop has played and uploaded.
    public TwoDeviceTests()
    {
        // The sync tick comes while the laptop still runs, as the upload is made by the running
        // game. Later tests rely on exactly one cloud copy being there.
        LoadOn(Laptop);
        Progress("Shared", xp: 100);
        WaitForSyncTick();
        _game.Quit();
    }

    /// <summary>
    /// Read from the singleton at each use, so that no test holds on to a manager from before a
    /// restart.
    /// </summary>
    private static CloudSaveManager Cloud => CloudSaveManager.Instance;

    /// <summary>
    /// Named fish in tank order and the XP, as one value to compare. Fish without a given name are
    /// left out, so a tank with "Shared" and an unnamed fish gives just "Shared", and a fresh game
    /// gives ("", 0).
    /// </summary>
    private (string Fish, int Xp) State =>
        (string.Join(' ', _game.Tank.data.fishDataList.Select(fish => fish.givenName).Where(name => name != "")),
            Player.Instance.Xp.CurrentValue);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Devices_that_take_turns_adopt_each_others_progress_without_a_question()
    {
        // The tablet has not played before, so the 100 XP can only have come down from the cloud.
        LoadOn(Tablet);
        Assert.Equal(("Shared", 100), State);
        Progress("Second", xp: 200);
        _game.Quit();

        LoadOn(Laptop);
        Assert.Equal(("Shared Second", 200), State);
        Assert.False(Cloud.ConflictGatePending);

        // The clocks' comparison is one of the steps logged as warnings; a turn taken in order warns of nothing else.
        string[] routine = ["[CloudSave] Clock compare:", "[CloudSave] GetLocalSavePath:", "[CloudSave] Stamped sync clock",
            "[GC] ", "[INIT] Loading screen hides now", "[SaveSystem] Init:"];
        // Errors count here too, since the filter takes the warning level and everything above it.
        var warned = _game.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message).ToList();
        // Assert.All passes on an empty list, so this line first proves that warnings were
        // gathered at all.
        Assert.Contains(warned, message => message.StartsWith("[CloudSave] Clock compare:", StringComparison.Ordinal));
        Assert.All(warned, message => Assert.Contains(routine, step => message.StartsWith(step, StringComparison.Ordinal)));
    }

    [Fact]
    public void Keeping_this_devices_save_makes_it_the_save_of_both()
    {
        PlayApartUntilAsked();
        // Ten seconds without an answer show that the game finishes loading behind the loading
        // screen, but the screen stays up until the player has chosen.
        _game.Run(10f);
        Assert.True(LoadingScreen.Instance.IsShowing && _game.Game is { gameLoaded: true, selectedAquarium: not null });
        _game.Click("choose-local");
        _game.Click("popup-yes");
        _game.PassTitle();
        Assert.Equal(("Shared Laptop", 150), State);
        _game.Quit();

        // The tablet would lose experience, so it is asked as well.
        LoadOn(Tablet);
        // The tablet holds 900 XP and the cloud now 150, so following the cloud would cost 750 XP.
        TakeCloudSaveAndRestart();
        Assert.Equal(("Shared Laptop", 150), State);
    }

    [Fact]
    public void A_copy_without_a_clock_that_came_while_the_chooser_was_open_is_not_replaced_by_keeping_this_save()
    {
        PlayApartUntilAsked();
        // The cloud holds the tablet's 900 XP at this point. The copy made from it has 950 and no
        // clock, so it differs from the one the open chooser describes.
        var unseen = WithoutClock(CloudCopy().Data);
        ReplaceCloudCopy(unseen);

        _game.Click("choose-local");
        _game.Click("popup-yes");
        _game.PassTitle();
        // Asks for an upload outright, so the comparison below covers a deliberate upload as well
        // as the one that confirming the choice may cause.
        Cloud.SaveToCloud();
        _game.FinishRequests();
        Assert.Equal(unseen, CloudCopy().Data);

        // What the player was never shown is shown at the next start, rather than dropped.
        _game.Quit();
        LoadOn(Laptop);
        WaitForChooser();
        Assert.Equal(unseen, CloudCopy().Data);
    }

    /// <summary>A phone played apart before it ever reached the cloud, so its save holds no clock to tell by.</summary>
    [Fact]
    public void A_cloud_save_chosen_before_the_server_went_says_so_at_the_next_start_and_what_is_played_meanwhile_is_kept()
    {
        // An empty address keeps the phone offline while it plays, which leaves its save with no
        // link to the cloud copy.
        _game.UseServer("");
        LoadOn(Phone);
        Progress("Phone", xp: 150);
        _game.Quit();
        _game.GoOnline();
        LoadOn(Phone);
        TakeCloudSave();

        _game.AllowErrors("Connection refused");
        // The choice has been confirmed but not yet applied. Stopping the server between the two
        // means the next start cannot fetch the chosen save and has to go on with the phone's own.
        _game.Server.Stop();
        _game.Restart();
        _game.PassTitle();
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Equal(Localization.Text(CloudSaveManager.ChoiceWaitsKey), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Assert.Equal(("Phone", 150), State);
        Progress("Meanwhile", xp: 151);
        _game.Quit();

        _game.Server.Start();
        LoadOn(Phone);
        Assert.Equal(("Shared", 100), State);
        // The waiting choice is carried out once the server is back, and the save it pushes aside
        // must remain as one file. Its 151 XP, not 150, proves that it includes what was played
        // after the choice.
        var kept = Assert.Single(Directory.GetFiles(_game.Host.DataFolder, SaveSystem.SavePrefix + "*.replaced*"));
        var meanwhile = SaveFile.Open(kept, SaveSystem.EncryptionPassword).Load(SaveKeys.Player, new PlayerData());
        Assert.Equal(151, meanwhile.xp);
    }

    [Fact]
    public void Choosing_the_cloud_save_restarts_into_exactly_that_save()
    {
        PlayApartUntilAsked();
        TakeCloudSaveAndRestart();
        Assert.Equal(("Shared Tablet", 900), State);
        _game.Quit();

        LoadOn(Tablet);
        Assert.Equal(("Shared Tablet", 900), State);
        Assert.False(Cloud.ConflictGatePending);
    }

    [Fact]
    public void A_confirmation_to_keep_this_device_answered_after_the_cloud_save_was_chosen_changes_nothing()
    {
        PlayApartUntilAsked();
        _game.Click("choose-local");
        // Takes the callback of the open confirmation before it is answered with no, so that it
        // can be called later as if a second answer arrived late.
        var leftOver = PanelManager.Instance.popupWindowUITK!.onResult!;
        _game.Click("popup-no");
        WaitForChooser();
        _game.Click("choose-remote");
        _game.Click("popup-yes");

        // By now the cloud save is chosen and waits for the restart. A yes for this device must
        // not undo that, which the tablet's 900 XP after the restart confirms.
        leftOver(true);
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.True(Cloud.ConflictGatePending && LoadingScreen.Instance.IsShowing);
        _game.Click("popup-dismiss");
        _game.RunUntil(() => App.QuitRequested);
        _game.Restart();
        Assert.Equal(("Shared Tablet", 900), State);
    }

    /// <summary>The title waits for the restart, so a message that waited for the title would hold up both for good.</summary>
    [Fact]
    public void A_message_while_the_cloud_save_waits_for_a_restart_shows_at_once_and_the_restart_question_follows()
    {
        PlayApartUntilAsked();
        _game.Click("choose-remote");
        _game.Click("popup-yes");
        PanelManager.Instance.ShowDialog("Level up!", "You are now level 5.");
        _game.Step();

        // A popup that waited for the title would stay hidden here, as the title itself is held
        // back until the restart.
        Assert.False(PanelManager.Instance.popupWindowUITK!.IsWaitingForTitle);
        Assert.Equal("You are now level 5.", _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        // Both popups use the same dismiss button, so the text is checked after each wait to tell
        // the message from the restart question.
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Equal(Localization.Text("ui_cloudsync_restart_content"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        _game.RunUntil(() => App.QuitRequested);
    }

    [Fact]
    public void The_chooser_marks_who_is_ahead_and_stays_until_a_choice_is_confirmed()
    {
        PlayApartUntilAsked();
        // The remote side is the tablet with 900 XP and the local side the laptop with 150, so
        // just the remote row may carry the mark.
        Assert.Equal($"Level {_game.Game.levelingManager.GetLevel(900)} (900 XP)", _game.TextOf("remote-level"));
        Assert.True(_game.Find("remote-level").HasClass("choose__row--ahead"));
        Assert.False(_game.Find("local-level").HasClass("choose__row--ahead"));
        // Two booleans that differ mean that exactly one of the two badges is visible.
        Assert.NotEqual(_game.Shows("local-badge"), _game.Shows("remote-badge"));

        // Neither going back nor declining the confirmation counts as an answer, so the chooser
        // has to be there again within half a second.
        _game.Back();
        _game.Click("choose-remote");
        _game.Click("popup-no");
        _game.RunUntil(() => _game.Shows("choose-local"), within: 0.5f);

        // Too soon after opening to be meant.
        var chooser = PanelManager.Instance.choosePlayerDataWindowUITK!;
        chooser.ChooseLocal();
        Assert.True(chooser.IsOpen);

        // Closes the window from outside, without a choice. It stays closed for 44 seconds and
        // must be back within the 2 after that, so the question returns about 45 seconds later
        // while the gate stays pending.
        chooser.Owner.SetActive(false);
        _game.Run(44f);
        Assert.False(chooser.IsOpen);
        _game.RunUntil(() => chooser.IsOpen, within: 2f);
        Assert.True(Cloud.ConflictGatePending);
    }

    [Fact]
    public void A_damaged_cloud_copy_never_replaces_the_local_save_and_is_itself_replaced()
    {
        // Cutting off the last byte leaves a copy of nearly full length that cannot be read as a
        // save.
        ReplaceCloudCopy(CloudCopy().Data[..^1]);

        LoadOn(Laptop);
        Assert.Equal(("Shared", 100), State);
        _game.Quit();

        // The tablet has no save of its own yet. Getting 100 XP here means that the laptop put a
        // readable copy in the place of the damaged one.
        LoadOn(Tablet);
        Assert.Equal(("Shared", 100), State);
    }

    [Fact]
    public void A_device_left_running_never_uploads_over_what_the_other_played_meanwhile()
    {
        var tablets = TabletPlaysWithItsUploadHeldBack();

        LoadOn(Laptop);
        // Put back only after the laptop has loaded, so the laptop still believes that the cloud
        // holds the copy it started from.
        ReplaceCloudCopy(tablets.Data);
        // 5000 XP against the tablet's 120: even a large lead must not let the upload through.
        Progress("Laptop", xp: 5000);
        _game.Game.SaveGameStateToDisk();
        Cloud.SaveToCloud();
        _game.FinishRequests();
        Assert.Equal(tablets.Data, CloudCopy().Data);

        // The refused upload is not the end of it: the next tick has to bring up the question
        // about the two saves.
        WaitForSyncTick();
        _game.RunUntil(() => _game.Shows("choose-local"));
    }

    [Fact]
    public void With_every_local_copy_unreadable_the_cloud_copy_comes_back_and_is_never_replaced_by_a_fresh_save()
    {
        // The wildcard takes in each file that begins with the save prefix, so no backup is left
        // from which the game could recover without the cloud.
        foreach (var copy in Directory.GetFiles(_game.Host.DataFolder, SaveSystem.SavePrefix + "*"))
            File.WriteAllBytes(copy, [1, 2, 3]);

        LoadOn(Laptop);
        Assert.Equal(("Shared", 100), State);
        _game.Quit();
        // Reads the server's copy after quitting, since that is when a fresh save with 0 XP could
        // have gone up over it.
        Assert.Equal(100, CloudSaveManager.ReadXpFromBytes(CloudCopy().Data));
    }

    [Fact]
    public void A_cloud_copy_of_a_newer_version_never_replaces_a_save_that_reads_here_and_the_player_is_told_once_why()
    {
        // Builds a copy that is ahead in each respect: 5000 XP instead of 100, the old clock with
        // one more entry, and a format number one above the one this game writes. A sync that
        // looked only at progress would adopt it.
        var copy = SaveFile.FromBytes(CloudCopy().Data, SaveSystem.EncryptionPassword);
        var player = copy.Load<PlayerData?>(SaveKeys.Player, null)!;
        player.xp = 5000;
        copy.Save(SaveKeys.Player, player);
        copy.Save(CloudSaveManager.SyncClockKey, copy.Load(CloudSaveManager.SyncClockKey, "") + ";zzzzzzzz:1");
        copy.Save(SaveSystem.FormatKey, SaveSystem.SaveFormat + 1);
        var newer = copy.ToBytes();
        ReplaceCloudCopy(newer);

        LoadOn(Laptop);
        _game.PassTitle();
        // The local save stays in use and can still be written. A read-only game would lose the
        // 150 XP that are checked after the last start.
        Assert.Equal(("Shared", 100, false), (State.Fish, State.Xp, SaveSystem.Instance.IsReadOnly));
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Equal(Localization.Text("ui_cloudsync_paused_newer"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Progress("Laptop", xp: 150);
        // Two full ticks give the sync two chances to repeat its message or to upload over the
        // newer copy.
        WaitForSyncTick();
        WaitForSyncTick();
        Assert.False(_game.Shows("popup-dismiss"));
        Assert.Equal(newer, CloudCopy().Data);
        _game.Quit();

        LoadOn(Laptop);
        Assert.Equal(("Shared Laptop", 150, false), (State.Fish, State.Xp, SaveSystem.Instance.IsReadOnly));
    }

    [Fact]
    public void A_device_whose_uploads_the_cloud_refuses_tells_the_player_once_and_why()
    {
        var tablets = TabletPlaysWithItsUploadHeldBack();

        LoadOn(Laptop);
        _game.PassTitle();
        // Swapped in once the laptop is past the title, so its next upload rests on a cloud copy
        // that is no longer there and is refused.
        ReplaceCloudCopy(tablets.Data);
        Cloud.SaveToCloud();
        _game.FinishRequests();
        WaitForSyncTick();
        Assert.Equal(Localization.Text("ui_cloudsync_paused_other_device"), _game.TextOf("popup-content"));

        _game.Click("popup-dismiss");
        WaitForSyncTick();
        WaitForSyncTick();
        Assert.False(_game.Shows("popup-dismiss"));
        Assert.Equal(tablets.Data, CloudCopy().Data);
    }

    [Fact]
    public void A_fish_bought_with_shells_on_the_other_device_comes_along_into_the_save_that_is_kept()
    {
        _game.UseProfile("Bo").Start();
        _game.SetLevel(_game.Game.minLevelForOnlineMarket);
        var goldie = _game.GivePlainFish("Goldie");
        _game.Publish(goldie, 10);
        _game.Quit();

        // Offline play keeps the laptop's 150 XP out of the cloud, so the tablet goes on from
        // "Shared" and the two saves part.
        _game.UseServer("");
        LoadOn(Laptop);
        Progress("Laptop", xp: 150);
        _game.Quit();
        _game.GoOnline();
        LoadOn(Tablet);
        _game.PassTitle();
        BuyFromBo();
        Progress("Tablet", xp: 900);
        _game.Quit();

        LoadOn(Laptop);
        WaitForChooser();
        // "Shared" is in both saves and counts for neither. Only here is "Laptop", which makes 1;
        // only there are "Tablet" and "Goldie", which makes 2.
        Assert.Equal(Localization.Text("ui_cloudsync_only_here", "1", "0", "0"), _game.TextOf("local-only"));
        Assert.Equal(Localization.Text("ui_cloudsync_only_here", "2", "0", "0"), _game.TextOf("remote-only"));
        _game.Click("choose-local");
        _game.Click("popup-yes");
        _game.FinishRequests();
        _game.PassTitle();

        // Of the two fish in the dropped save just "Goldie" comes over, as it was paid for with
        // shells. "Tablet" was merely played for and is gone.
        Assert.Equal(1, _game.Copies(goldie));
        Assert.Equal(("Shared Laptop Goldie", 150), State);
        Assert.NotNull(_game.Server.Read(server => server.Aquariums.FishInTankOf(_game.PlayerId, goldie.Id)));
    }

    [Fact]
    public void Shop_offers_bought_with_shells_in_the_dropped_save_come_back_once_into_the_save_that_is_kept()
    {
        var (amethyst, egg) = (Offers.Named(Amethyst), Offers.Named(RareEgg));
        BuyOnTheTabletPlayedApart(amethyst, egg);
        LoadOn(Laptop);
        WaitForChooser();
        // Counted on the laptop before the choice, when its save has neither purchase. One more of
        // each is therefore the result to expect, both now and after the tablet's turn.
        var held = (Held(amethyst) + 1, Held(egg) + 1);
        Assert.Equal(Localization.Text("ui_cloudsync_bought_here", "2"), _game.TextOf("remote-bought"));
        Assert.True(_game.Find("remote-bought").HasClass("choose__row--ahead"));
        Assert.False(_game.Shows("local-bought"));
        _game.Click("choose-local");
        _game.Click("popup-yes");
        _game.FinishRequests();
        _game.PassTitle();
        Assert.Equal(held, (Held(amethyst), Held(egg)));
        _game.Quit();

        // The tablet is asked in turn. What its shells bought is in both saves by now, so nothing comes twice.
        LoadOn(Tablet);
        WaitForChooser();
        Assert.False(_game.Shows("remote-bought") || _game.Shows("local-bought"));
        TakeCloudSaveAndRestart();
        SettleRequests();
        Assert.Equal(("Shared Laptop", 150), State);
        Assert.Equal(held, (Held(amethyst), Held(egg)));
        // The player was given just the price of both offers, so 0 shows that bringing them back
        // gave no shells back either.
        Assert.Equal(0, _game.Server.Read(server => server.Players.Get(_game.PlayerId).Shells));
    }

    [Fact]
    public void What_shells_bought_comes_back_at_a_later_start_when_the_server_cannot_say_so_at_the_choice()
    {
        _game.AllowErrors("Connection refused");
        var egg = Offers.Named(RareEgg);
        BuyOnTheTabletPlayedApart(egg);
        LoadOn(Laptop);
        WaitForChooser();
        var held = Held(egg);
        // Stopped after the chooser is up but before the choice, so the choice itself works while
        // the receipts cannot be checked with the server.
        _game.Server.Stop();
        _game.Click("choose-local");
        _game.Click("popup-yes");
        SettleRequests();
        Assert.Equal(held, Held(egg));

        _game.Server.Start();
        _game.Restart();
        SettleRequests();
        Assert.Equal(held + 1, Held(egg));
        // A second start with the server reachable must find the purchase already settled, or the
        // egg would come again at each start.
        _game.Restart();
        SettleRequests();
        Assert.Equal(held + 1, Held(egg));
    }

    [Fact]
    public void A_give_back_from_the_kept_copy_killed_once_the_offer_came_leaves_it_there_once_and_a_second_run_adds_none()
    {
        _game.AllowErrors("Connection refused");
        var egg = Offers.Named(RareEgg);
        BuyOnTheTabletPlayedApart(egg);
        LoadOn(Laptop);
        WaitForChooser();
        var held = Held(egg);
        var writes = new List<(DiskStep Step, string File)>();
        // Records each disk step only while the choice is carried out, to show how the dropped
        // save is put aside.
        Disk.BeforeStep = (step, path) => writes.Add((step, Path.GetFileName(path)));
        _game.Server.Stop();
        _game.Click("choose-local");
        _game.Click("popup-yes");
        SettleRequests();
        Disk.BeforeStep = null;
        var dropped = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName) + ".dropped";
        var copy = File.ReadAllBytes(dropped);
        // The kept copy must get its name by a move from a draft. Written straight under that
        // name, it could be left half finished by a kill and later be read as a whole save.
        Assert.DoesNotContain(writes, write => write.Step == DiskStep.Write && write.File.EndsWith(".dropped"));
        Assert.Contains(writes, write => write.Step == DiskStep.Move && write.File.EndsWith(".dropped.draft"));

        // The kill comes as soon as the offer is in the running game, before anything else happens.
        _game.Kill();
        _game.Server.Start();
        _game.Boot();
        // The load check comes first in the condition, so the items are counted only once the save
        // is in the running game.
        _game.RunUntil(() => _game.Game is { gameLoaded: true } && Held(egg) > held);
        _game.Kill();
        _game.Load();
        SettleRequests();
        Assert.Equal(held + 1, Held(egg));
        Assert.False(File.Exists(dropped));

        // As a kill after the kept save was written, and before the mark went, would leave it.
        File.WriteAllBytes(dropped, copy);
        DevicePreferences.SetInt("cloudsave_give_back_pending", 2);
        DevicePreferences.Save();
        _game.Restart();
        SettleRequests();
        Assert.Equal(held + 1, Held(egg));
    }

    [Fact]
    public void A_receipt_that_the_server_sold_for_less_than_the_price_gives_nothing_from_a_cloud_copy_or_a_kept_copy()
    {
        var amethyst = Offers.Named(Amethyst);
        PlayApartUntilAsked();
        _game.Quit();
        var (cheap, unknown) = ("0000cheap0000", "0000unknown0000");
        // The first receipt gets a row on the server whose last two values are 0, although the
        // offer has a price. The second gets no row, so the server does not know it.
        _game.Server.Arrange(server => server.Context.Database.Execute(
            "INSERT INTO shell_purchases VALUES (@cheap, @player, @offer, 0, 0)",
            new { cheap, player = _game.PlayerId, offer = amethyst.Id.ToString() }));
        ReplaceCloudCopy(WithReceipts(CloudCopy().Data, cheap, unknown));

        LoadOn(Laptop);
        WaitForChooser();
        var held = Held(amethyst);
        _game.Click("choose-local");
        _game.Click("popup-yes");
        SettleRequests();
        Assert.Equal(held, Held(amethyst));

        var live = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        // The same two receipts now take the other way in, through a copy kept beside the save
        // instead of one from the cloud.
        _game.Quit();
        File.WriteAllBytes(live + ".dropped", WithReceipts(File.ReadAllBytes(live), cheap, unknown));
        DevicePreferences.SetInt("cloudsave_give_back_pending", 2);
        DevicePreferences.Save();
        _game.UseProfile(Laptop, deviceOf: Laptop).Load();
        SettleRequests();
        Assert.Equal(held, Held(amethyst));
    }

    [Fact]
    public void What_shells_bought_but_finds_the_bag_full_comes_back_once_there_is_room()
    {
        var egg = (InventoryShopItem)Offers.Named(RareEgg);
        BuyOnTheTabletPlayedApart(egg);
        LoadOn(Laptop);
        WaitForChooser();
        var held = Held(egg);
        var filler = _game.ItemType("LuckPotion");
        // Adds full stacks of another item until a package of eggs no longer fits, which works for
        // whatever size the bag has.
        while (Inventory.Instance.HasRoomFor(egg.type, egg.unitsThisPackageHas))
            Inventory.Instance.TryAddItem(InventoryItem.Of(filler, filler.maxStackAmount));
        _game.Click("choose-local");
        _game.Click("popup-yes");
        SettleRequests();
        _game.PassTitle();
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        Assert.Equal(Localization.Text("ui_inventory_full"), _game.TextOf("popup-content"));
        _game.Click("popup-dismiss");
        Assert.Equal(held, Held(egg));

        var bag = Inventory.Instance.inventoryData;
        // ToList takes a snapshot first, because removing items from the bag while enumerating it
        // would break the loop.
        foreach (var slot in bag.inventoryItemsData.Where(item => item.Value.ItemTypeId == filler.Id).ToList())
            bag.RemoveItem(slot.Key);
        Inventory.Instance.Save();
        _game.Restart();
        SettleRequests();
        Assert.Equal(held + 1, Held(egg));
    }

    [Fact]
    public void Choosing_the_cloud_save_brings_along_the_fish_and_the_offers_that_shells_bought_on_this_device()
    {
        // The cloud copy is remembered before the tablet plays, so that the laptop can later go on
        // from it as if the tablet had not uploaded.
        var (amethyst, shared) = (Offers.Named(Amethyst), CloudCopy());
        var goldie = ListFishAsBo("Goldie");
        LoadOn(Tablet);
        _game.PassTitle();
        BuyFromBo();
        _game.GiveShells(amethyst.price);
        Assert.True(_game.Buy(amethyst, null));
        Progress("Tablet", xp: 900);
        _game.Quit();

        // Meanwhile the laptop played on from the copy before, and its save became the cloud copy.
        ReplaceCloudCopy(shared.Data);
        LoadOn(Laptop);
        Progress("Laptop", xp: 150);
        WaitForSyncTick();
        _game.Quit();

        LoadOn(Tablet);
        WaitForChooser();
        // The tablet's running save already includes the amethyst, so after the switch the count
        // has to be equal to this, not one higher.
        var held = Held(amethyst);
        // Two fish, "Goldie" and "Tablet", and one decoration, the amethyst, are in this save
        // alone. "Shared" is in both.
        Assert.Equal(Localization.Text("ui_cloudsync_only_here", "2", "1", "0"), _game.TextOf("local-only"));
        Assert.Equal(Localization.Text("ui_cloudsync_bought_here", "1"), _game.TextOf("local-bought"));
        TakeCloudSaveAndRestart();
        SettleRequests();

        Assert.Equal(("Shared Laptop Goldie", 150), State);
        Assert.Equal((1, held), (_game.Copies(goldie), Held(amethyst)));
        Assert.NotNull(_game.Server.Read(server => server.Aquariums.FishInTankOf(_game.PlayerId, goldie.Id)));

        // The next start finds nothing more to give.
        _game.Restart();
        SettleRequests();
        Assert.Equal((1, held), (_game.Copies(goldie), Held(amethyst)));
    }

    [Fact]
    public void Deleted_progress_is_gone_from_the_device_the_cloud_and_the_backend_and_stays_gone()
    {
        LoadOn(Laptop);
        _game.PassTitle();
        _game.Game.WipeProgress();
        // The tick and the quit are both occasions to upload or save again, so the checks below
        // come after them.
        WaitForSyncTick();
        _game.Quit();

        Assert.Empty(Directory.GetFiles(_game.Host.DataFolder, SaveSystem.SavePrefix + "*"));
        Assert.Empty(_game.Server.Read(server => server.CloudSlots.Versions(_game.PlayerId)));
        Assert.Empty(_game.Server.Read(server => server.Aquariums.AllOf(_game.PlayerId)));
        LoadOn(Laptop);
        Assert.Equal(("", 0), State);
    }

    /// <summary>The laptop plays apart, and the tablet buys these with shells and uploads.</summary>
    private void BuyOnTheTabletPlayedApart(params ShopItem[] offers)
    {
        // Leaves the laptop at 150 XP on its disk only and the cloud at the tablet's 900 with the
        // purchases. The shells given are the exact sum of the prices, so none are left over.
        _game.UseServer("");
        LoadOn(Laptop);
        Progress("Laptop", xp: 150);
        _game.Quit();
        _game.GoOnline();
        LoadOn(Tablet);
        _game.PassTitle();
        _game.GiveShells(offers.Sum(offer => offer.price));
        Assert.All(offers, offer => Assert.True(_game.Buy(offer, null)));
        Progress("Tablet", xp: 900);
        _game.Quit();
    }

    /// <summary>The same save as another device that keeps no version clock would have written it.</summary>
    private static byte[] WithoutClock(byte[] save)
    {
        var file = SaveFile.FromBytes(save, SaveSystem.EncryptionPassword);
        file.Delete(CloudSaveManager.SyncClockKey);
        var player = file.Load<PlayerData>(SaveKeys.Player, new PlayerData());
        // The extra 50 XP make the copy differ in content too, not just by the missing clock.
        player.xp += 50;
        file.Save(SaveKeys.Player, player);
        return file.ToBytes();
    }

    /// <summary>
    /// Replaces the whole list of receipts in the save, so any that were there before are gone. The
    /// array passed in is left as it is.
    /// </summary>
    private static byte[] WithReceipts(byte[] save, params string[] receipts)
    {
        var file = SaveFile.FromBytes(save, SaveSystem.EncryptionPassword);
        file.Save(ShellReceipts.SaveKey, receipts.ToList());
        return file.ToBytes();
    }

    /// <summary>
    /// The level is raised first because the market opens only from a minimum level. Quitting ends
    /// Bo's game so that a device of the other player can start.
    /// </summary>
    private FishData ListFishAsBo(string name)
    {
        _game.UseProfile("Bo").Start();
        _game.SetLevel(_game.Game.minLevelForOnlineMarket);
        var fish = _game.GivePlainFish(name);
        _game.Publish(fish, 10);
        _game.Quit();
        return fish;
    }

    private void BuyFromBo()
    {
        // The buyer needs the market level as well, and 25 shells are more than the 10 that the
        // fish costs.
        _game.SetLevel(_game.Game.minLevelForOnlineMarket);
        _game.SetShells(25);
        _game.Visit(GameHarness.IdOf("Bo"));
        _game.Use("market-button");
        _game.Use("button-action");
        _game.Use("popup-yes");
        _game.Use("popup-dismiss");
        _game.GoHome();
    }

    /// <summary>How many of what an offer delivers the running save holds.</summary>
    private static int Held(ShopItem offer) => offer switch
    {
        DecorationShopItem decoration =>
            DecorationInventory.Instance.ownedDecorations.Count(owned => owned.DecorationTypeId == decoration.type.Id),
        InventoryShopItem item => Inventory.Instance.GetItemsOfType(item.type).Sum(owned => owned.Amount),
        _ => throw new ArgumentException("No count for " + offer.name),
    };

    /// <summary>
    /// Each start comes a minute after the last, so no two devices save at the same time on the
    /// clock. Through deviceOf each profile belongs to the laptop's player, which is why they share
    /// one cloud copy.
    /// </summary>
    private void LoadOn(string device)
    {
        _game.Clock.Advance(TimeSpan.FromMinutes(1));
        _game.UseProfile(device, deviceOf: Laptop).Load();
    }

    /// <summary>
    /// Adds one fish but sets the XP outright: 150 after 100 gives 150, not 250. Nothing is saved
    /// here, so the caller has to quit or wait for a sync tick.
    /// </summary>
    private void Progress(string fishName, int xp)
    {
        _game.GiveFish(setUp: fish => fish.givenName = fishName);
        Player.Instance.Xp.CurrentValue = xp;
    }

    // Only one device can run at a time here, so the tablet's upload is taken back out of the cloud, to be put there
    // again once the laptop is running.
    private SlotVersion TabletPlaysWithItsUploadHeldBack()
    {
        var shared = CloudCopy();
        LoadOn(Tablet);
        Progress("Tablet", xp: 120);
        _game.Quit();
        // Read after quitting, when the tablet's upload with 120 XP is in the cloud, and before
        // the earlier bytes are put back over it.
        var tablets = CloudCopy();
        ReplaceCloudCopy(shared.Data);
        return tablets;
    }

    /// <summary>
    /// Also a check in itself: it fails unless the player has exactly one version in the cloud, so
    /// it cannot be used after progress was wiped.
    /// </summary>
    private SlotVersion CloudCopy() => Assert.Single(_game.Server.Read(server => server.CloudSlots.Versions(_game.PlayerId)));

    private void ReplaceCloudCopy(byte[] data)
    {
        // Builds on the revision that is there now, so the server takes it as an orderly
        // successor. A cloud copy must therefore exist already.
        var commit = new SlotCommit(CloudCopy().Revision, 0, "", data);
        _game.Server.Arrange(server => server.CloudSlots.Commit(_game.PlayerId, commit));
    }

    private void SettleRequests()
    {
        // The second of play gives the game time to start its requests. Finishing them at once
        // could find none under way.
        _game.Run(1f);
        _game.FinishRequests();
    }

    private void WaitForSyncTick()
    {
        var usual = _game.FrameSeconds;
        // An upload is due 120 seconds after the last sync, so 122 seconds pass that mark by a
        // little. Frames of one second make this about 122 steps, and the usual length is restored
        // for the code that follows.
        _game.FrameSeconds = 1f;
        _game.Run(122f);
        _game.FrameSeconds = usual;
        _game.FinishRequests();
    }

    private void PlayApartUntilAsked()
    {
        // The laptop has to play offline and first. Its 150 XP then stay on its disk, the tablet
        // takes the cloud from 100 to 900, and the laptop finds two saves of which neither
        // contains the other.
        _game.UseServer("");
        LoadOn(Laptop);
        Progress("Laptop", xp: 150);
        _game.Quit();

        _game.GoOnline();
        LoadOn(Tablet);
        Progress("Tablet", xp: 900);
        _game.Quit();

        LoadOn(Laptop);
        WaitForChooser();
    }

    private void WaitForChooser()
    {
        _game.RunUntil(() => _game.Shows("choose-local"));
        // A choice made right after the chooser opens is ignored, so the half second has to pass
        // before a test clicks.
        _game.Run(0.5f);
    }

    private void TakeCloudSaveAndRestart()
    {
        TakeCloudSave();
        _game.Restart();
        // The restart is what applies the choice, so the question must be settled by now.
        Assert.False(Cloud.ConflictGatePending);
    }

    /// <summary>Chooses the cloud save, up to the quit that is to apply it.</summary>
    private void TakeCloudSave()
    {
        WaitForChooser();
        _game.Click("choose-remote");
        _game.Click("popup-yes");
        // The message about the restart comes after the confirmation, and dismissing it makes the
        // game ask to quit. The save is not swapped yet, so callers can still step in between.
        _game.RunUntil(() => _game.Shows("popup-dismiss"));
        _game.Click("popup-dismiss");
        _game.RunUntil(() => App.QuitRequested);
    }
}
