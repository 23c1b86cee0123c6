using Brinelle.Game.Creatures;

namespace Brinelle.Game.Items.Ui;

/// <summary>Shows while the player holds an item that needs a fish, and puts that item away.</summary>
public class StopUsingItemButton : Component
{
    /// <summary>The button's own object, unless the scene names another.</summary>
    [Optional] public SceneObject? visibilityTarget;

    [NamedSurface]
    public void Cancel()
    {
        SelectionManager.Instance.DeselectInventoryObject(false);
        SelectionManager.Instance.ResetFishHighlights();
    }

    protected override void OnStarted()
    {
        visibilityTarget ??= Owner;
        SelectionManager.Instance.onSelectItem += Follow;
        Follow(SelectionManager.Instance.selectedInventoryItem);
    }

    protected override void OnDestroyed() => SelectionManager.Instance?.onSelectItem -= Follow;

    private void Follow(InventoryItem? held) => visibilityTarget?.SetActive(held?.itemType is FishSelectItemType);
}
