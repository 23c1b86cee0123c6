/*
 * Runs one text from its start to its destruction. OnStarted settles colour, size, speed and
 * lifetime from the type and then starts the optional routines, so type and wack must be set
 * before it runs. From then on OnFrame moves the object and counts currentTime up to deathTime,
 * while Fade and Flicker change opacity, colour and size beside it.
 */
namespace Brinelle.Game.Kit;

/// <summary>A text that rises, fades and is gone. It runs on real time.</summary>
public sealed class FloatingText : Component
{
    private const float WackStepSeconds = 0.1f;
    private const float WackSwell = 0.3f;
    private const float WackSwellRate = 4f;

    public CanvasText text = null!;
    public float deathTime = 1f;
    public float speed = 1f;
    public Color[] wackColors = [];
    public bool fadeUp;

    /// <summary>Flickers through <see cref="wackColors"/> and throbs.</summary>
    public bool wack;

    public Color positiveColor = new(90 / 255f, 197 / 255f, 79 / 255f);
    public Color negativeColor = new(234 / 255f, 50 / 255f, 60 / 255f);
    public Color neutralColor = Color.White;

    /// <summary>The opacity of a text over its life.</summary>
    public Curve fadeCurve = Curve.Linear(0f, 1f, 1f, 0f);

    public enum Type
    {
        NEUTRAL,
        POSITIVE,
        NEGATIVE,
        IMPORTANT,
        VIP,
    }

    public Type type { get; set; }

    public float currentTime { get; private set; }

    public Color myColor { get; private set; }

    protected override void OnStarted()
    {
        // IMPORTANT and VIP keep the colour the text already has. The copy in myColor is what
        // Flicker goes back to after each picked colour.
        text.Color = myColor = type switch
        {
            Type.NEUTRAL => neutralColor,
            Type.POSITIVE => positiveColor,
            Type.NEGATIVE => negativeColor,
            _ => text.Color,
        };

        // Comes before the routines start, because they divide by deathTime. With the defaults, a
        // VIP text lives 4 seconds at a third of the speed.
        if (type == Type.IMPORTANT)
            Emphasise(scale: 1.25f, slower: 2f, longer: 2f);
        else if (type == Type.VIP)
            Emphasise(scale: 1.5f, slower: 3f, longer: 4f);

        if (wack)
            StartRoutine(Flicker());
        if (fadeUp)
            StartRoutine(Fade());
    }

    protected override void OnFrame()
    {
        if (fadeUp)
            Owner.Position += Owner.Up * speed * Time.RealDelta;

        currentTime += Time.RealDelta;
        if (currentTime >= deathTime)
            Owner.Destroy();
    }

    private void Emphasise(float scale, float slower, float longer)
    {
        Owner.LocalScale = new Vector3(scale);
        speed /= slower;
        deathTime *= longer;
    }

    /// <summary>
    /// Whole for most of its life: a text that thins out at once turns pale blue over the water and can't be read.
    /// </summary>
    private IEnumerator Fade()
    {
        for (var elapsed = 0f; elapsed < deathTime; elapsed += Time.RealDelta)
        {
            text.Alpha = fadeCurve.Evaluate(elapsed / deathTime);
            yield return null;
        }

        text.Alpha = 0f;
    }

    private IEnumerator Flicker()
    {
        var startSize = text.Size;
        while (currentTime < deathTime)
        {
            // Takes only the hue from the list; the alpha comes from myColor, so a flash doesn't
            // undo the fade.
            if (wackColors.Length > 0)
                text.Color = Rng.Pick(wackColors).WithAlpha(myColor.A);

            yield return Wait.RealSeconds(WackStepSeconds);
            // Scales from startSize, so the swell can't build up. At currentTime 0.1 the factor is
            // 1 + 0.3 * 0.4 = 1.12, and it peaks at 1.3.
            text.Size = startSize * (1f + WackSwell * Maths.PingPong(currentTime * WackSwellRate, 1f));
            text.Color = myColor = myColor.WithAlpha(fadeCurve.Evaluate(currentTime / deathTime));
        }
    }
}
