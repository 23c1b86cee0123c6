/*
 * Shows two saves next to each other and hands the picked one to a callback. DisplayDialogue
 * stores both records, the callback and the opening time, and both choose methods then meet in
 * Choose, which hides the window and reports.
 */
using Brinelle.Game.Cloud.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Hud;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas choice between this device's save and the cloud's. Only a choice closes it.</summary>
public sealed class ChoosePlayerDataWindow : Component
{
    public PlayerDataDisplay localDataDisplay = null!;
    public PlayerDataDisplay remoteDataDisplay = null!;
    public CanvasText titleText = null!;
    public CanvasText contentText = null!;
    public CanvasText localSaveTitleText = null!;
    public CanvasText remoteSaveTitleText = null!;

    private Action<PlayerData>? _callback;
    private PlayerData _localData = null!;
    private PlayerData _remoteData = null!;
    private float _openedAt;

    public void DisplayDialogue(
        PlayerData local, PlayerData remote, DateTime localSavedAtUtc, DateTime remoteSavedAtUtc, Action<PlayerData>? onChosen)
    {
        _openedAt = Time.RealNow;
        (_callback, _localData, _remoteData) = (onChosen, local, remote);
        titleText.Text = Localization.Text("ui_cloudsync_confirm_title");
        contentText.Text = Localization.Text("ui_cloudsync_picker_content");
        localSaveTitleText.Text = Localization.Text("ui_cloudsync_local_save");
        remoteSaveTitleText.Text = Localization.Text("ui_cloudsync_cloud_save");
        localDataDisplay.SetData(local, localSavedAtUtc);
        remoteDataDisplay.SetData(remote, remoteSavedAtUtc);
    }

    [NamedSurface]
    public void ChooseLocal() => Choose(_localData);

    [NamedSurface]
    public void ChooseRemote() => Choose(_remoteData);

    private void Choose(PlayerData record)
    {
        // A tap that comes too soon after opening is dropped. The window stays open and keeps its
        // callback, so a later tap still counts.
        if (Time.RealNow - _openedAt < ChoosePlayerDataWindowUITK.TapGraceSeconds)
            return;

        // The callback is cleared and the window hidden before the call, so a second tap cannot
        // report again, and a callback that reopens this window keeps what it sets up.
        var onChosen = _callback;
        _callback = null;
        Owner.SetActive(false);
        onChosen?.Invoke(record);
    }
}
