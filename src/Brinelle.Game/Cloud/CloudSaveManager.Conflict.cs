/*
 * Puts two diverged saves before the player and carries out the answer. StartConflictChoice stores
 * both sides in the pending fields, TryShowPendingDialogs opens whatever window is due, and a tap
 * in the chooser leads through AskToConfirm and OnConfirmAnswered to CommitConflictChoice.
 * Progress is tracked in the shared sync state, which moves only through Apply, while the choice
 * itself is kept in device preferences.
 */
using System.Security.Cryptography;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Cloud;

// Letting the player choose when both saves moved on.
public sealed partial class CloudSaveManager
{
    private const string ConflictChoicePref = "cloudsave_conflict_choice";
    private const string NoChoice = "";
    private const string ChoiceLocal = "local";
    private const string ChoiceCloud = "cloud";
    private const string KeptOverPref = "cloudsave_kept_over";

    /// <summary>
    /// Both records are set when a choice starts and cleared when it is committed. The instance
    /// also serves as identity: AskToConfirm recognises the local save by reference.
    /// </summary>
    private PlayerData? _pendingLocalData;
    private PlayerData? _pendingCloudData;
    private DateTime _pendingLocalSavedAt;
    private DateTime _pendingCloudSavedAt;
    private string? _pendingCloudClock;
    /// <summary>
    /// On the clock of Time.RealNow; zero makes the next attempt due at once.
    /// </summary>
    private float _nextPromptAttempt;

    /// <summary>The player chose this device's save, and no upload has made it the cloud copy yet.</summary>
    public static bool KeepLocalChosen { get; private set; }

    /// <summary>While true, the save store writes nothing and the loading screen stays up.</summary>
    public bool ConflictGatePending => _sync.GatePending;

    private static string StoredChoice
    {
        get => DevicePreferences.GetString(ConflictChoicePref);
        set
        {
            // Saved at once, so the choice doesn't wait for some later write of the preferences.
            DevicePreferences.SetString(ConflictChoicePref, value);
            DevicePreferences.Save();
        }
    }

    /// <summary>The digest of the cloud copy that the chooser showed when the player kept this device's save.</summary>
    private static string KeptOver
    {
        get => DevicePreferences.GetString(KeptOverPref);
        set
        {
            DevicePreferences.SetString(KeptOverPref, value);
            DevicePreferences.Save();
        }
    }

    /// <summary>
    /// Where the player is asked which save to keep: the screen's panel manager, which a scene may lack. The questions
    /// wait until there is one.
    /// </summary>
    public static OptionalDoor<ISaveChooser> Chooser { get; } =
        new("CloudSaveManager.Chooser", "panel manager (PanelManager)");

    /// <summary>
    /// Whether the player kept this device's save over this very cloud copy. Where no clock tells what an upload has seen,
    /// only that copy may be replaced on the strength of the choice: another, which the player was never shown, counts as
    /// unseen.
    /// </summary>
    public static bool ChoseLocalOver(byte[]? cloudBytes) =>
        KeepLocalChosen && cloudBytes is { Length: > 0 } && KeptOver == DigestOf(cloudBytes);

    private static string DigestOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    /// <summary>
    /// Clears the flag in memory and both stored values together, since ChoseLocalOver relies on
    /// the flag and the digest agreeing.
    /// </summary>
    private static void ForgetKeepLocalChoice()
    {
        KeepLocalChosen = false;
        StoredChoice = NoChoice;
        KeptOver = "";
    }

    /// <summary>
    /// Returns false, with nothing changed, when either player record can't be read, because the
    /// chooser needs both to show.
    /// </summary>
    private bool StartConflictChoice(CloudComparison saves)
    {
        if (saves.Local == null || saves.Cloud == null)
            return false;

        var cloud = OpenSaveBytes(saves.Bytes);
        _pendingCloudBytes = saves.Bytes;
        _pendingDifferences = SaveDifferences.Between(LocalReader(), cloud == null ? null : new FileSaveReader(cloud));
        _pendingCloudClock = SafeLoadString(cloud, SyncClockKey);
        // The time stamped inside the save goes first; the cloud service's own timestamp serves
        // only when there is no usable stamp.
        _pendingCloudSavedAt = UtcFromTicks(SafeLoad(cloud, SyncSavedAtKey, 0L)) ?? saves.CloudTime;
        _pendingLocalSavedAt = LocalSavedAtUtc(saves.LocalPath);
        _pendingLocalData = saves.Local;
        _pendingCloudData = saves.Cloud;
        _nextPromptAttempt = 0f;
        // Comes last, so that the state says a choice is pending only once everything the prompt
        // shows is in place.
        Apply(CloudSyncEvent.ChoiceStarted);
        return true;
    }

    private void TryShowPendingDialogs()
    {
        // Returning here loses nothing: the pending fields stay as they are, and a later call
        // tries again.
        if (Chooser.Current is not { } panels || !GameController.Instance.Exists() || !GameController.Instance.gameLoaded)
            return;

        // Checked before the rules are asked, which is what lets the ShowChooser case pass both
        // records on as not null.
        var savesKept = _pendingLocalData != null && _pendingCloudData != null;
        var attemptDue = Time.RealNow >= _nextPromptAttempt;
        var chooserOpen = panels.IsChoosePlayerDataWindowOpen;
        switch (ConflictPromptRules.Next(_sync.Choice, panels.IsPopupOpen, chooserOpen, attemptDue, savesKept))
        {
            case PromptStep.TellUploadsPaused:
                TryTellUploadsPaused(panels);
                break;
            case PromptStep.AskForRestart:
                AskForRestart(panels);
                break;
            case PromptStep.NoticeClosed:
                NoticeClosedPrompt();
                break;
            case PromptStep.PutOff:
                // Only the time of the next attempt moves; the choice stays pending.
                _nextPromptAttempt = Time.RealNow + ConflictPromptRules.PopupInTheWaySeconds;
                break;
            case PromptStep.Drop:
                Apply(CloudSyncEvent.ChoiceDropped);
                break;
            case PromptStep.ShowChooser:
                ShowConflictPrompt(panels, _pendingLocalData!, _pendingCloudData!);
                break;
        }
    }

    private static void AskForRestart(ISaveChooser panels)
    {
        var title = Localization.Text("ui_cloudsync_restart_title");
        panels.ShowDialog(title, Localization.Text("ui_cloudsync_restart_content"), App.Quit, showOnTopOfEverything: true);
    }

    /// <summary>
    /// Handles a chooser that is gone without an answer. The state is told first, then the retry is
    /// delayed so that the window doesn't spring back at once.
    /// </summary>
    private void NoticeClosedPrompt()
    {
        const float RetrySeconds = ConflictPromptRules.PromptRetrySeconds;
        Apply(CloudSyncEvent.PromptClosed);
        _nextPromptAttempt = Time.RealNow + RetrySeconds;
        Log.Warning($"[CloudSave] Picker: reads as closed without a choice -- re-showing in {RetrySeconds}s");
    }

    private void ShowConflictPrompt(ISaveChooser panels, PlayerData local, PlayerData cloud)
    {
        // The state changes before the window opens, so an answer given straight away already
        // finds the prompt marked as shown.
        Apply(CloudSyncEvent.PromptShown);
        Log.Info($"[CloudSave] Picker: showing -- this device=({Describe(local)} "
            + $"savedAt={_pendingLocalSavedAt:u}) cloud=({Describe(cloud)} savedAt={_pendingCloudSavedAt:u})");
        panels.ShowChoosePlayerDataDialogue(local, cloud, _pendingLocalSavedAt, _pendingCloudSavedAt,
            chosen => AskToConfirm(panels, chosen), _pendingDifferences);
    }

    private void AskToConfirm(ISaveChooser panels, PlayerData? chosen)
    {
        // A tap that arrives after the choice was settled stops here, before the pending records,
        // by then null, are used.
        if (!_sync.ChoicePending)
            return;

        // The chooser must hand back the very instance it was given. Anything else, even an equal
        // copy of the local record, counts as choosing the cloud.
        var keepLocal = ReferenceEquals(chosen, _pendingLocalData);
        var (kept, lost) = keepLocal ? (_pendingLocalData!, _pendingCloudData!) : (_pendingCloudData!, _pendingLocalData!);
        var question = keepLocal ? "ui_cloudsync_confirm_keep_device" : "ui_cloudsync_confirm_keep_other";
        Log.Info("[CloudSave] Picker: player tapped " + (keepLocal ? "THIS device's save" : "the CLOUD save")
            + " -- asking to confirm");
        panels.ShowConfirmDialog(
            Localization.Text("ui_cloudsync_confirm_title"),
            Localization.Text(question, GetLevelLabel(kept.xp), GetLevelLabel(lost.xp)),
            accepted => OnConfirmAnswered(accepted, keepLocal),
            yesLabel: Localization.Text(keepLocal ? "ui_cloudsync_keep_device_button" : "ui_cloudsync_use_cloud_button"),
            noLabel: Localization.Text("ui_cloudsync_goback_button"),
            aboveLoadingScreen: true);
    }

    /// <summary>
    /// With 1200 XP at level 7 this gives "7 (1200 XP)"; when the level can't be told, just "1200".
    /// </summary>
    private static string GetLevelLabel(int xp) => LevelAt(xp) is { } level ? $"{level} ({xp} XP)" : $"{xp}";

    /// <summary>The level of a save with this much experience; null while the game can't tell.</summary>
    internal static int? LevelAt(int xp)
    {
        // The level is only a label, so a failure while looking it up must not keep the question
        // from being asked.
        try
        {
            return GameController.Instance.Exists() ? GameController.Instance.levelingManager?.GetLevel(xp) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void OnConfirmAnswered(bool accepted, bool keepLocal)
    {
        Log.Info("[CloudSave] Picker: confirm " + (accepted ? "accepted" : "declined -- reopening picker"));
        // Applied for either answer, since the prompt is over both ways. After a refusal the zero
        // below lets the chooser return without the retry delay.
        Apply(CloudSyncEvent.PromptClosed);
        _nextPromptAttempt = 0f;
        if (!accepted)
            return;

        // A confirmation left open from before the choice was made must not undo it.
        if (_sync.ChoicePending)
            CommitConflictChoice(keepLocal);
        else
            Log.Info("[CloudSave] Picker: the choice is already made; a confirmation left over from before changes nothing");
    }

    private void CommitConflictChoice(bool keepLocal)
    {
        // The values needed further down are copied out first, because the pending fields are
        // emptied before the choice is carried out.
        var cloudClock = _pendingCloudClock;
        var (differences, cloudBytes) = (_pendingDifferences, _pendingCloudBytes);
        _pendingDifferences = SaveDifferences.None;
        _pendingCloudBytes = [];
        _pendingLocalData = null;
        _pendingCloudData = null;
        _pendingCloudClock = null;
        Apply(keepLocal ? CloudSyncEvent.KeptLocal : CloudSyncEvent.ChoseCloud);

        if (keepLocal)
        {
            // Taking over the cloud's counts and adding one event puts this save ahead. With this
            // device as A, local A:5 and cloud A:3, B:4 merge to A:5, B:4 and end as A:6, B:4. A
            // cloud copy without a clock leaves the local clock alone, and then the digest below
            // is what ties the choice to that copy.
            MergeCloudClockIntoLocal(cloudClock);
            // Stored before the choice, so that an interruption between the two leaves a digest
            // without a choice, never a new choice beside an old digest.
            KeptOver = DigestOf(cloudBytes);
            StoredChoice = ChoiceLocal;
            KeepLocalChosen = true;
            Log.Info("[CloudSave] Player chose THIS device's save; uploads will make it canonical");
            // Works from the copies taken above, as the fields no longer hold the dropped save.
            GiveBackFromDroppedSave(differences, cloudBytes);
        }
        else
        {
            // Only the choice is recorded in this branch; neither the local clock nor the digest
            // is touched.
            StoredChoice = ChoiceCloud;
            Log.Info("[CloudSave] Player chose the OTHER device's save; restart required to apply it");
        }
    }
}
