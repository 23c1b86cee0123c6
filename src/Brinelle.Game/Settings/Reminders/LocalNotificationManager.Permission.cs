/*
 * Leads from a breeding to the system's permission prompt. Each breeding notes its time, and the
 * first one that may ask starts a routine that waits for a quiet moment, claims the prompt gate
 * and shows the game's own question. Only a yes goes on to the system's prompt. The gate stays
 * held from the claim until the answer is dealt with, so every way out must release it.
 */
using Brinelle.Game.Effects;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Settings;

// Asking, once, in a quiet moment after the first breeding.
public sealed partial class LocalNotificationManager
{
    public const string PermissionAskedPrefsKey = "NotificationPermissionAsked";
    public const float BreedingQuietSeconds = 15;

    private const float BreathSeconds = 0.5f;
    private const float PromptCooldownSeconds = 120;

    private bool _permissionAskPending;
    private float _lastBreedTime;

    public bool PermissionUndetermined => EnsureInitialized().Permission == ReminderPermission.NotRequested;

    /// <summary>
    /// A tutorial, particle or panel object that is absent does not hold the question back, since
    /// null passes each of these comparisons.
    /// </summary>
    private bool IsQuietMoment =>
        Time.RealNow - _lastBreedTime >= BreedingQuietSeconds
        && TutorialSystem.Instance.OrNull()?.currentState != TutorialState.DoingMandatory
        && UIParticleManager.Instance.OrNull()?.IsFullscreenEffectPlaying != true
        && PanelDoor.Instance?.IsPopupOpen != true;

    public void OnBreedAskPermission()
    {
        // Set before the early return, so each further breeding restarts the wait: after breedings
        // at 100 and 110 seconds, the question comes no earlier than 125.
        _lastBreedTime = Time.RealNow;
        if (_permissionAskPending || DevicePreferences.GetInt(PermissionAskedPrefsKey) != 0)
            return;

        _permissionAskPending = true;
        StartRoutine(AskWhenQuiet());
    }

    public async Task RequestPermission()
    {
        var answer = await EnsureInitialized().RequestPermission();
        Log.Info($"[Notifications] Permission result: {answer}");
        if (answer == ReminderPermission.Granted)
            MarkScheduleDirty();

        NativePromptGate.Release(PromptCooldownSeconds);
    }

    private IEnumerator AskWhenQuiet()
    {
        // The gate comes last, so that it is only taken when it will be used.
        yield return Wait.Until(() => IsQuietMoment && NativePromptGate.TryClaim());
        yield return Wait.Seconds(BreathSeconds);
        if (PanelDoor.Instance is null)
        {
            // No prompt was shown, so the gate opens again without a rest. The preference is still
            // unwritten, which leaves a later run free to ask.
            NativePromptGate.Release(0);
            yield break;
        }

        // Written before the dialog appears, so a run that ends with it unanswered does not ask
        // again.
        DevicePreferences.SetInt(PermissionAskedPrefsKey, 1);
        if (PermissionUndetermined)
            PanelDoor.Instance?.ShowConfirmDialog("", Localization.Text("ui_notifications_ask"), OnPlayerAnswered);
        else
            NativePromptGate.Release(0);
    }

    private void OnPlayerAnswered(bool wantsReminders)
    {
        // On a yes the gate stays held while the system's prompt is up; RequestPermission releases
        // it afterwards.
        if (wantsReminders)
            RequestPermission().Forget();
        else
            NativePromptGate.Release(PromptCooldownSeconds);
    }
}
