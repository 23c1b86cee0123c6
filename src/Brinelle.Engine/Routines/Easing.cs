namespace Brinelle.Engine.Routines;

/// <summary>Evaluates easing curves. Each family is defined by its "in" form; the other two mirror it.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>0 at or before the start, 1 at or after the end.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0f || t >= 1f)
            return Maths.Clamp01(t);

        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => EaseIn(family, t),
            1 => 1f - EaseIn(family, 1f - t),
            _ => t < 0.5f ? EaseIn(family, 2f * t) / 2f : 1f - EaseIn(family, 2f - 2f * t) / 2f,
        };
    }

    private static float EaseIn(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4f),
        Ease.InQuint => MathF.Pow(t, 5f),
        Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * MathF.Tau / 3f),
        _ => 1f - Bounce(1f - t),
    };

    /// <summary>A fall and three ever lower hops.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - apex) * (x - apex) + height;
    }
}
