/*
 * Selects a tool, enlarges the icon that follows the pointer and starts held use; Release undoes
 * this. Each Take needs a Release before the next one, and both do nothing without a
 * SelectionManager.
 */
using Brinelle.Game.Creatures;

namespace Brinelle.Game.Items.Ui;

/// <summary>Keeps a tool in the player's hand, enlarged and in use, for as long as its button is held.</summary>
public sealed class ToolGrip
{
    private Vector3 _iconScale = Vector3.One;

    private static SceneObject? Icon =>
        SelectionManager.Instance.OrNull()?.SelectedObjectIconRectTransformThatFollowsMouse?.Owner;

    public void Take(int slotIndex, float enlargement)
    {
        if (SelectionManager.Instance.OrNull() is not { } selection)
            return;

        selection.SuppressUsePrompt = true;
        selection.SelectInventoryObject(slotIndex);
        // Kept for Release to restore. A second Take in between would store the enlarged scale: 1
        // becomes 3.75, then about 14.06.
        _iconScale = Icon?.LocalScale ?? Vector3.One;
        Icon?.LocalScale = _iconScale * enlargement;
        selection.StartHoldUse();
    }

    public void Release()
    {
        if (SelectionManager.Instance.OrNull() is not { } selection)
            return;

        Icon?.LocalScale = _iconScale;
        selection.SuppressUsePrompt = false;
        selection.DeselectInventoryObject(false);
    }
}
