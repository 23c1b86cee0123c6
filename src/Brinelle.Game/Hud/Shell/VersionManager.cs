using Brinelle.Game.Core;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Hud;

/// <summary>Shows the version on the older HUD, and notes in the save which version played it last.</summary>
public class VersionManager : Component
{
    private const string SaveKey = "last_played_version";

    public CanvasText? versionText;

    protected override void OnStarted() => GameController.Instance.OnGameFinishedLoading += Initialize;

    protected override void OnDestroyed() => GameController.Instance?.OnGameFinishedLoading -= Initialize;

    private void Initialize()
    {
        if (HUDManager.Instance.OrNull()?.UitkHudOwnsChrome == true)
            versionText?.Owner.SetActive(false);
        else
            versionText?.Text = "v" + App.Version;

        SaveSystem.Instance.Save(SaveKey, App.Version);
    }
}
