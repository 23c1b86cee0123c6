/*
 * Checks which object event currency particles are drawn to. With the event window closed they
 * head for the event button, with it open for another target, and after closing it for the button
 * again. Each flight is launched through the particle manager, and its attractor is read straight
 * away.
 */
using Brinelle.Game.Effects;
using Brinelle.Game.Goals;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Effects;

public sealed class EventTokenFlightTests : IDisposable
{
    private readonly GameHarness _game = new();

    private static UIParticleManager Screen => UIParticleManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Event_tokens_fly_to_the_open_event_window_and_otherwise_to_the_event_button()
    {
        // Set before the start so that an event is running on that date; the next lines rely on
        // currentEvent being there.
        _game.Clock.SetUtcNow(DateTimeOffset.Parse("2026-12-20T10:00:00Z", CultureInfo.InvariantCulture));
        _game.Start();
        var icon = SpecialEventProgressManager.Instance!.currentEvent!.currencyIconSpriteCode;

        Assert.NotNull(Screen.eventObjectToFollow2);
        Assert.Same(Screen.eventObjectToFollow2, Fly(floatingText: true).Attractor);
        Assert.Equal($"+{icon}12", World.Find<FloatingText>()!.text.Text);

        _game.Click("event-button");
        _game.Run(0.5f);
        var toWindow = Fly(floatingText: false).Attractor;
        Assert.NotNull(toWindow);
        Assert.NotSame(Screen.eventObjectToFollow2, toWindow);

        _game.Back();
        _game.Run(0.5f);
        Assert.Same(Screen.eventObjectToFollow2, Fly(floatingText: false).Attractor);
    }

    private CanvasParticles Fly(bool floatingText)
    {
        var before = Screen.Owner.GetAllInChildren<CanvasParticles>().ToList();
        Screen.CreateEventCurrencyParticle(12, floatingText);
        // Single fails when the call made no new flight or more than one, so flights still in the
        // air from earlier calls can't be mistaken for this one.
        return Screen.Owner.GetAllInChildren<CanvasParticles>().Single(flight => !before.Contains(flight));
    }
}
