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

    /// <summary>
    /// Closes as soon as it is pressed, and the same press goes on to what the backdrop covered, for a panel over a HUD
    /// that it only dims.
    /// </summary>
    public bool handsPressOn;

    public void OnPointerDown(CanvasPointer pointer)
    {
        if (!handsPressOn || pointer.Pressed != Owner || pointer.Button != PointerButton.Primary)
            return;

        Close();
        pointer.HandOn();
    }

    public void OnPointerClick(CanvasPointer pointer)
    {
        if (!handsPressOn && pointer.Pressed == Owner)
            Close();
    }

    private void Close()
    {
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
