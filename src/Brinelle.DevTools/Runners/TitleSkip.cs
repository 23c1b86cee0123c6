using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Runners;

/// <summary>Takes the game past its title at once, without the fades.</summary>
public static class TitleSkip
{
    public static void Dismiss(LaunchAnimator title)
    {
        title.StopAllRoutines();
        title.logo?.Alpha = 0;
        title.clickToStart?.Alpha = 0;
        title.ui?.Alpha = 1;

        // The title's canvas would go on taking the pointer.
        title.Get<CanvasRoot>()?.Enabled = false;
        UitkTitleGate.HudRevealStarted = true;
        UitkTitleGate.Dismiss();
    }
}
