using Brinelle.Game.Hud;
using Brinelle.Game.Shopping;
using Brinelle.Game.Sound;

namespace Brinelle.Game.OlderUi;

/// <summary>The dimmed area behind a canvas panel; a click on it closes the panel.</summary>
public sealed class BackdropClose : Component, IPressTarget
{
    /// <summary>What a click hides; without it, every panel closes.</summary>
    [Optional]
    public SceneObject? targetToDisable;

    public bool playCloseSound = true;

    public void OnPointerClick(CanvasPointer pointer)
    {
        if (pointer.Pressed != Owner)
            return;

        if (playCloseSound)
            AudioManager.Play(sounds => sounds.menuShared.panelClose);

        if (Shop.Instance.OrNull() is { shopObject.IsActive: true } shop)
        {
            shop.Close();
        }
        else if (targetToDisable.IsGone())
        {
            PanelManager.Instance.CloseButton();
        }
        else
        {
            targetToDisable.SetActive(false);
            PanelManager.Instance.OnShowPanel();
        }
    }
}
