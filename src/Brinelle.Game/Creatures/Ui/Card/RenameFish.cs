using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Social;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>Asks for a new name for the selected fish.</summary>
public sealed class RenameFish : Component
{
    private Fish? _targetFish;

    public void ShowRenamePanel()
    {
        _targetFish = SelectionManager.Instance.OrNull()?.selectedFish;
        if (_targetFish.IsGone())
            return;

        var givenName = _targetFish.FishData.givenName;
        PanelDoor.Instance?.ShowInputDialog(
            Localization.Text("ui_panels_rename_title"),
            Localization.Text("ui_panels_rename_placeholdertext"),
            ConfirmRename,
            numbersOnly: false,
            initialValue: string.IsNullOrEmpty(givenName) ? _targetFish.fishType.Name : givenName);
    }

    public void ConfirmRename(string? newName)
    {
        var game = GameController.Instance;
        if (string.IsNullOrWhiteSpace(newName) || _targetFish.IsGone() || game.selectedAquarium is not { } tank)
            return;

        // Visitors see the name, so the server would refuse the tank with it in.
        if (!ShownCharacters.IsName(newName))
        {
            ShownText.ExplainRefusal();
            return;
        }

        _targetFish.FishData.givenName = newName;
        game.UpsertFish(_targetFish.FishData, tank.data);

        // Selecting it again puts the new name on its card.
        SelectionManager.Instance.OrNull()?.SelectSceneObject(_targetFish, true);
        TelemetryManager.TrackOnce("progression", "first_fish_named");
    }
}
