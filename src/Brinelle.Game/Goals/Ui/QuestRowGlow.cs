/*
 * Animates one quest row from a timer on that row. Start makes an instance and hands its Step to
 * the timer; each Step adds the real time passed to a clock, from which the rays' angle and the
 * shine's place are computed. The clock stands still while the quest can't be claimed.
 */
namespace Brinelle.Game.Goals.Ui;

/// <summary>Draws the eye to a quest that can be claimed: its rays turn, and now and then a shine sweeps over the row.</summary>
public sealed class QuestRowGlow
{
    private const float GlowDegreesPerSecond = 30f;
    private const float ShinePeriodSeconds = 8f;
    private const float ShineSweepSeconds = 2f;

    private readonly Quest _quest;
    private readonly Element? _glow;
    private readonly Element? _xpGlow;
    private readonly Element? _shine;
    private float _lastStep = Time.RealNow;
    private float _clock;

    private QuestRowGlow(Element row, Quest quest)
    {
        _quest = quest;
        _glow = row.TryFind("quest-row-glow");
        _xpGlow = row.TryFind("quest-row-glow-xp");
        _shine = row.TryFind("quest-row-shine");
    }

    public static void Start(Element row, Quest quest) => row.Every(UitkJuice.TickMs, new QuestRowGlow(row, quest).Step);

    private void Step()
    {
        var elapsed = Time.RealNow - _lastStep;
        // Stored before the claimable check, so time spent waiting is not added in one jump once
        // the quest can be claimed.
        _lastStep = Time.RealNow;
        if (!_quest.IsClaimable)
            return;

        _clock += elapsed;
        // At 30 degrees per second a full turn takes 12 seconds.
        var angle = Maths.Repeat(_clock * GlowDegreesPerSecond, 360f);
        _glow?.Style.Rotate = angle;
        _xpGlow?.Style.Rotate = angle;

        // The shine uses the last 2 of every 8 seconds. At 7 seconds sweep is 0.5, which puts it
        // at 40% from the left with full opacity; at 6 seconds it starts at -30% with none.
        var sweep = Maths.InverseLerp(ShinePeriodSeconds - ShineSweepSeconds, ShinePeriodSeconds, _clock % ShinePeriodSeconds);
        _shine?.Style.Left = Length.Percent(Maths.SmoothStep(-30f, 110f, sweep));
        _shine?.Style.Opacity = UitkJuice.MotionEnabled ? MathF.Sin(sweep * MathF.PI) : 0f;
    }
}
