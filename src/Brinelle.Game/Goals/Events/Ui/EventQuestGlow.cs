/*
 * Animates a quest card on a repeating tick for as long as it is completed and not yet claimed.
 * Each Step measures the real time since the last one and hands it to Animate, which moves a clock
 * that all the motions are computed from. When the card stops being claimable, Rest puts the icon
 * straight once.
 */
namespace Brinelle.Game.Goals.Ui;

/// <summary>Makes a claimable event quest ask for its tap: rays turn, the icon sways, and a shine sweeps by.</summary>
public sealed class EventQuestGlow
{
    private const float GlowDegreesPerSecond = 60f;
    private const float ShinePeriodSeconds = 8f;
    private const float ShineSweepSeconds = 2f;
    private const float ShineFromPercent = -45f;
    private const float ShineToPercent = 125f;
    private const float IconBreatheScale = 0.06f;
    private const float IconBreathePeriodSeconds = 0.325f;
    private const float IconSwayDegrees = 4f;
    private const float IconSwayPeriodSeconds = 0.475f;

    private readonly Element _card;
    private readonly Element _glow;
    private readonly Element _icon;
    private readonly Element _shine;
    private float _lastStep = Time.RealNow;
    private float _clock;
    /// <summary>
    /// Lets Rest run a single time after an animation, so that idle cards are not restyled on each
    /// tick.
    /// </summary>
    private bool _atRest = true;

    private EventQuestGlow(Element card)
    {
        _card = card;
        _glow = card.Find("quest-card-glow");
        _icon = card.Find("quest-card-icon");
        _shine = card.Find("quest-card-shine");
    }

    public static void StartGlowSpin(Element card) => card.Every(UitkJuice.TickMs, new EventQuestGlow(card).Step);

    private void Step()
    {
        var elapsed = Time.RealNow - _lastStep;
        // Updated at rest as well, so the first animated step does not jump by all the idle time.
        _lastStep = Time.RealNow;
        if (_card.HasClass("is-completed") && !_card.HasClass("is-claimed"))
            Animate(elapsed);
        else if (!_atRest)
            Rest();
    }

    private void Animate(float elapsed)
    {
        _atRest = false;
        _clock += elapsed;
        // At 60 degrees a second the rays take six seconds for a turn.
        _glow.Style.Rotate = Maths.Repeat(_clock * GlowDegreesPerSecond, 360f);
        _icon.Style.Scale = new Vector2(1f + IconBreatheScale * Wave(IconBreathePeriodSeconds));
        _icon.Style.Rotate = IconSwayDegrees * Wave(IconSwayPeriodSeconds);

        // The shine crosses in the last two seconds of every eight. At second 7 the sweep is 0.5,
        // which puts it at 40 percent and at full opacity; it fades to nothing at both ends.
        var sweep = Maths.InverseLerp(ShinePeriodSeconds - ShineSweepSeconds, ShinePeriodSeconds, _clock % ShinePeriodSeconds);
        _shine.Style.Left = Length.Percent(Maths.SmoothStep(ShineFromPercent, ShineToPercent, sweep));
        _shine.Style.Opacity = UitkJuice.MotionEnabled ? MathF.Sin(sweep * MathF.PI) : 0f;
    }

    private void Rest()
    {
        _atRest = true;
        _icon.Style.Scale = Vector2.One;
        _icon.Style.Rotate = 0f;
    }

    /// <summary>
    /// Swings between -1 and 1 once a period, so the icon's scale stays within 0.94 and 1.06.
    /// </summary>
    private float Wave(float period) => MathF.Sin(MathF.Tau * _clock / period);
}
