namespace Brinelle.Game.Fishing.Ui;

/// <summary>The motion of the hand that taps the reel button, once a second: it drops in, squashes, rests and fades.</summary>
public static class TapHint
{
    private static readonly (float Time, float Opacity, Vector2 Scale)[] Keys =
    [
        (0f, 0, new(1.2f, 1.2f)),
        (0.0833f, 1, new(1.1f, 1.1f)),
        (0.1667f, 1, Vector2.One),
        (0.2167f, 1, new(1.2f, 0.8f)),
        (0.2667f, 1, new(0.9f, 1.1f)),
        (0.3333f, 1, Vector2.One),
        (0.75f, 1, Vector2.One),
        (1f, 0, Vector2.One),
    ];

    public static (float Opacity, Vector2 Scale) At(float seconds)
    {
        var time = Maths.Repeat(seconds, Keys[^1].Time);
        var next = 1;
        while (Keys[next].Time < time)
            next++;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var share = Maths.InverseLerp(from.Time, to.Time, time);
        return (Maths.Lerp(from.Opacity, to.Opacity, share), Vector2.Lerp(from.Scale, to.Scale, share));
    }
}
