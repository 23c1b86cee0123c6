using Brinelle.Game.Cleaning;
using Brinelle.Game.Core;

namespace Brinelle.Game.Effects;

/// <summary>
/// The effects over the interface: rewards that fly to their counters, celebration cards, confetti, and the shine of clean
/// glass. All of it is decoration; whoever asks for a flight has already paid the reward.
/// </summary>
public sealed partial class UIParticleManager : Component
{
    public CanvasRoot? myCanvas;
    public DirtManager? dirtManager;
    public Animator? cleanShineAnimator;
    public CanvasParticles? cleanShine;
    public CanvasParticles? confetti;

    private static readonly SingleInstance<UIParticleManager> Slot = new();

    public static UIParticleManager Instance => Slot.Current!;

    public void PlayConfetti(float seconds)
    {
        confetti?.Play();
        After(seconds, () => confetti?.Stop());
    }

    public void Shine()
    {
        cleanShineAnimator?.SetTrigger("Shine");
        cleanShine?.Play();
    }

    protected override void OnCreated() => Slot.Take(this);

    protected override void OnStarted()
    {
        dirtManager?.onFullyClean += Shine;

        var game = GameController.Instance;
        game.onNewFishDiscovered += DiscoverFish;
        game.onLevelUpWithReward += LevelUp;
        game.onUpgradeTool += UpgradeTool;
        game.onUnlockSomething += UnlockSomething;
        game.onGainXPWorldPos += CreateXpParticleOnWorld;
        game.onGainXp += CreateXpParticle;
        game.onGainShells += amount => CreateShellParticle(amount, true);
        game.onGainShellsAtSource += (amount, source) => CreateShellParticle(amount, source, true);
        game.onEarnMoneyByLeavingReaction += (amount, source) => CreateMoneyParticle(amount, source.CanvasRect.Position, true);
        game.onGainEventCurrency += amount => CreateEventCurrencyParticle(amount, true);
    }
}
