/*
 * Waits for the HUD reveal, shows the welcome-back panel and, once that has closed, sets
 * WelcomeBackFinished. Run starts this without waiting for it, so callers learn of the end through
 * the flag.
 */
using Brinelle.Game.Goals.Ui;

namespace Brinelle.Game.Goals;

/// <summary>Puts the greetings after the title in order: first the welcome back, and only then the daily reward.</summary>
public static class BootDialogs
{
    private static readonly TimeSpan RevealBeat = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan HandoverBeat = TimeSpan.FromSeconds(0.2);

    public static bool WelcomeBackFinished { get; private set; }

    public static void Run() => RunSequence().Forget();

    [NamedSurface]
    public static void ResetStatics() => WelcomeBackFinished = false;

    private static async Task RunSequence()
    {
        // A failed greeting is logged and goes no further, so the flag below is still set.
        try
        {
            await WelcomeThePlayer();
        }
        catch (Exception error)
        {
            Log.Error($"[BootDialogs] Welcome-back step failed, releasing the daily reward: {error}");
        }

        WelcomeBackFinished = true;
    }

    private static async Task WelcomeThePlayer()
    {
        await MainLoop.Until(() => UitkTitleGate.HudRevealStarted);
        await MainLoop.RealDelay((float)RevealBeat.TotalSeconds);
        // With no such panel, waits until the older one isn't open; a missing PanelDoor counts as
        // not open.
        if (UITKPanels.Get<WelcomeBackPanelUITK>() is not { } panel)
        {
            await MainLoop.Until(() => PanelDoor.Instance?.IsOlderWelcomeBackOpen != true);
            return;
        }

        panel.Owner.SetActive(true);
        panel.InitializeWelcomeBackPanel();
        // A destroyed panel also ends the wait, and is tested first so that IsOpen isn't read from
        // it.
        await MainLoop.Until(() => panel.IsGone() || !panel.IsOpen);
        await MainLoop.RealDelay((float)HandoverBeat.TotalSeconds);
    }
}
