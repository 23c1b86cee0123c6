using System.Text.RegularExpressions;
using Brinelle.Engine.Storage;
using Brinelle.Game.Cloud;
using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>
/// Writes the save over and over, in every way that the game writes it, and reports each write, so that a restart can be
/// held to the last report. Before each step on a save file it names the work that the step belongs to, so that a kill
/// can be placed in it.
/// </summary>
public static partial class SaveStress
{
    /// <summary>Followed by the coins, the ids of the aquariums and the ids of their fish, each list joined by commas.</summary>
    public const string Loaded = "[SaveStress] Loaded ";

    /// <inheritdoc cref="Loaded"/>
    public const string Flushed = "[SaveStress] Flushed ";

    /// <summary>Followed by the work and the step that is about to be taken on a save file.</summary>
    public const string Doing = "[SaveStress] Doing ";

    /// <summary>Ends every report, so that one cut short by the kill can be told from a whole one.</summary>
    public const string End = " .";

    /// <summary>The work that a step on a save file can belong to.</summary>
    public const string Flush = "flush", Recovery = "recovery", Backup = "backup", Rolling = "rolling", Cloud = "cloud",
        Mail = "mail", Startup = "startup";

    private const float SavingSecondsPerFrame = 0.2f;

    /// <summary>One save in so many also gives or takes a fish, so that a save holds more than the purse.</summary>
    private const int SavesPerFishChange = 16;

    private const int MostFish = 12;

    /// <summary>Every so many frames a mail arrives, and as often, a frame later, a copy from the cloud.</summary>
    private const int FramesPerDelivery = 3;

    /// <summary>A phone's storage, slower than a desktop's, so that a kill finds each piece of work under way.</summary>
    private const int MillisecondsPerStep = 2;

    /// <summary>Brings the backup pass round every few frames in place of every half minute.</summary>
    private const float GameTimeScale = 100f;

    private const string MailKey = "SaveStressMail";

    private static string? _driven;
    private static bool _opening;

    public static IEnumerator Run()
    {
        Log.Written += NoteOpening;
        Disk.BeforeStep = Announce;
        Time.Scale = GameTimeScale;
        var game = GameController.Instance;
        yield return Wait.Until(() => game.gameLoaded);
        Log.Info(Loaded + Possessions(game));
        yield return ReportAndBuy();
        for (var frame = 1; ; frame++)
        {
            // Nothing else writes while a shell purchase or a give-back is under way, so that its kills are its own.
            if (IsSettlingShells)
            {
                yield return null;
                continue;
            }

            if (frame % FramesPerDelivery == 0)
                Drive(Mail, () => DeliverMail(game));
            else if (frame % FramesPerDelivery == 1 && frame > 1)
                Drive(Cloud, () => ApplyCloudCopy(game));

            var saving = System.Diagnostics.Stopwatch.StartNew();
            while (saving.Elapsed.TotalSeconds < SavingSecondsPerFrame)
                SaveOnce(game);

            Time.Scale = GameTimeScale;
            yield return null;
        }
    }

    // Past the repositories, which would send every one of these saves to the server.
    private static void SaveOnce(GameController game)
    {
        game.GainMoney(1);
        SaveSystem.Instance.Save(SaveKeys.Player, Player.Instance.CaptureSaveData());
        if (Player.Instance.Money.CurrentValue % SavesPerFishChange == 0)
            ChangeFish(game);

        Drive(Flush, SaveSystem.Instance.FlushImmediately);
        Log.Info(Flushed + Possessions(game));
    }

    // The store's own atomic write, as a claimed mail uses it: the coin and its receipt land together or not at all.
    private static void DeliverMail(GameController game)
    {
        game.GainMoney(1);
        var player = Player.Instance.CaptureSaveData();
        var delivered = SaveSystem.Instance.SaveMailDelivery(file =>
        {
            file.Save(SaveKeys.Player, player);
            file.Save(MailKey, player.money);
        });

        if (delivered)
            Log.Info(Flushed + Possessions(game));
    }

    // Another device's copy, one coin ahead, applied over the save as a start-up that chose the cloud applies it.
    private static void ApplyCloudCopy(GameController game)
    {
        SaveSystem.Instance.FlushImmediately();
        var path = Disk.InDataFolder(SaveSystem.Instance.CurrentSaveFileName);
        var copy = SaveFile.Open(path, SaveSystem.EncryptionPassword);
        game.GainMoney(1);
        var player = Player.Instance.CaptureSaveData();
        copy.Save(SaveKeys.Player, player);
        CloudSaveManager.Instance.ApplyCloudSave(copy.ToBytes(), default);

        // The game restarts on an applied copy; here the store goes on, so its cache must hold the same.
        SaveSystem.Instance.Save(SaveKeys.Player, player);
        var applied = SaveFile.Open(path, SaveSystem.EncryptionPassword).Load<PlayerData?>(SaveKeys.Player, null);
        if (applied?.money == player.money)
            Log.Info(Flushed + Possessions(game));
    }

    // Through the game's own ways of gaining and parting with a fish, which save the aquarium.
    private static void ChangeFish(GameController game)
    {
        if (game.selectedAquarium?.data is not { } tank)
            return;

        if (tank.fishDataList.Count >= MostFish)
            game.DeleteFishInAnyAquarium($"{tank.fishDataList[0].Id}");
        else
            game.AddFishToAquarium(tank.id, game.fishTypes.Values.First());
    }

    private static void Drive(string work, Action steps)
    {
        _driven = work;
        try
        {
            steps();
        }
        finally
        {
            _driven = null;
        }
    }

    private static void NoteOpening(LogEntry entry) =>
        _opening |= entry.Message.StartsWith("[SaveSystem] Init:", StringComparison.Ordinal);

    private static void Announce(DiskStep step, string path)
    {
        var name = Path.GetFileName(path);
        if (!name.StartsWith(SaveSystem.SavePrefix, StringComparison.Ordinal) && step != DiskStep.SyncFolder)
            return;

        Log.Info($"{Doing}{WorkOf(step, name)} {step} {name}{End}");
        Thread.Sleep(MillisecondsPerStep);
    }

    // What the store does of its own accord is told apart by the files it touches: the copies, or the live file's swap.
    private static string WorkOf(DiskStep step, string name)
    {
        if (_driven != null)
            return _driven;

        // The backup pass and the rolling copies may come round meanwhile, and are told apart below.
        var ownCopy = name.EndsWith(".bak", StringComparison.Ordinal) || RollingCopyName().IsMatch(name);
        if (_buying && !ownCopy)
            return Purchase;

        if (_trading != null && !ownCopy)
            return _trading;

        if (!ownCopy && CloudSaveManager.Instance.Exists() && CloudSaveManager.Instance.IsGivingBack)
            return GiveBack;

        if (!SaveSystem.IsAvailable)
            return _opening ? Recovery : Startup;

        if (RollingCopyName().IsMatch(name))
            return Rolling;

        return name.EndsWith(".bak", StringComparison.Ordinal) || step == DiskStep.Read ? Backup : Flush;
    }

    [GeneratedRegex(@"_\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}\.es3$")]
    private static partial Regex RollingCopyName();

    private static string Possessions(GameController game)
    {
        var putUpForSale = PutUpForSale();
        var fish = game.aquariumsData.SelectMany(tank => tank.fishDataList).Where(one => !IsTraded(one, putUpForSale));
        return $"{Player.Instance.Money.CurrentValue} {string.Join(',', game.aquariumsData.Select(tank => tank.id))} "
            + string.Join(',', fish.Select(one => one.Id)) + End;
    }
}
