/*
 * On a frame in which the pointer was pressed, gives out each reward whose flag is set, in the
 * amount declared beside it, and revives the fish if asked to. The flags are independent, so one
 * click can trigger several.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Effects;
using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Hands out rewards at every click, so that their sounds and flights can be tried over and over.</summary>
public sealed class AudioUtility : Component
{
    /// <summary>
    /// With these defaults a click gains 2 experience and does nothing else.
    /// </summary>
    public bool createXpParticle = true;
    public int amountXpParticles = 2;
    public bool createMoneyParticle;
    public int amountMoneyParticles = 2;
    public bool createEventParticle;
    public int amountEventParticles = 2;
    public bool createShellParticle;
    public int amountShellParticles = 2;
    public bool reviveAll;

    protected override void OnFrame()
    {
        if (!Pointer.WasPressed())
            return;

        if (createXpParticle)
            GameController.Instance.GainExperience(amountXpParticles);
        // Money is requested from the particle manager directly, while the other rewards go
        // through GameController.
        if (createMoneyParticle)
            UIParticleManager.Instance.CreateMoneyParticle(amountMoneyParticles, Vector2.Zero, floatingText: false);
        if (createEventParticle)
            GameController.Instance.GainEventCurrency(amountEventParticles);
        if (createShellParticle)
            GameController.Instance.GainShells(amountShellParticles);
        if (reviveAll)
            HUDManager.Instance.ReviveAllFish();
    }
}
