/*
 * Keeps one button's caption and enabled state in step with the selected tank. Refresh reads both
 * from the controller at the start, when a tank is selected, when the language changes and after
 * each press.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>The canvas button that freezes and thaws all the tanks.</summary>
public sealed class FreezeUI : Component
{
    public CanvasButton freezeButton = null!;
    public CanvasText freezeText = null!;

    protected override void OnStarted()
    {
        GameController.Instance.onAquariumSelected += Refresh;
        Localization.Instance.onLanguageSwitch += Refresh;
        freezeButton.Clicked += ToggleFreeze;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        GameController.Instance?.onAquariumSelected -= Refresh;
        Localization.Instance?.onLanguageSwitch -= Refresh;
    }

    private void ToggleFreeze()
    {
        GameController.Instance.ToggleFreezeAllAquariums(shouldShowDialog: true);
        Refresh();
    }

    /// <summary>
    /// Without a selected tank the button is disabled and the caption keeps its last text, since
    /// there is no frozen state to read.
    /// </summary>
    private void Refresh()
    {
        var tank = GameController.Instance.selectedAquarium.OrNull();
        freezeButton.Enabled = tank is not null;
        if (tank is not null)
            freezeText.Text = Localization.Text(tank.data.isFrozen ? "ui_unfreezeaquarium" : "ui_freezeaquarium");
    }
}
