/*
 * Decides whether a changed property should glide, and computes its value at a given moment.
 * Between reads the transition lists out of a style array indexed by property and fixes the start
 * time, duration and easing. At then works from those alone, changing no state, so it can be asked
 * for any time. Colours and shadows have blends of their own; other values are interpolated number
 * by number.
 */
namespace Brinelle.Engine.Ui;

/// <summary>One property on its way from one value to another.</summary>
internal readonly record struct Transition(
    StyleProperty Property, StyleValue From, StyleValue To, double Start, float Duration, Easing Easing)
{
    /// <summary>The transition that a style asks for when a property changes; null when it changes at once.</summary>
    public static Transition? Between(StyleProperty property, StyleValue from, StyleValue to, StyleValue[] style, double now)
    {
        if (!property.CanBlend() || style[(int)StyleProperty.TransitionDuration].Reference is not float[] durations)
            return null;
        // Auto has no number to blend from. IsLength is tested as well because Length reads the
        // fourth number of any value, and a colour's alpha there would pass for auto.
        if (from.Length.IsAuto && from.IsLength || to.Length.IsAuto && to.IsLength)
            return null;

        var index = IndexOf(property, style[(int)StyleProperty.TransitionProperty].Reference as StyleProperty[][]);
        if (index < 0)
            return null;

        // Shorter lists repeat: with two durations, the third property entry has index 2 and takes
        // durations[2 % 2], the first.
        var duration = durations[index % durations.Length];
        var delay = style[(int)StyleProperty.TransitionDelay].Reference is float[] delays ? delays[index % delays.Length] : 0;
        var easings = style[(int)StyleProperty.TransitionEasing].Reference as Easing[];
        var easing = easings?[index % easings.Length] ?? Easing.Default;
        // A negative delay begins partway: a duration of 1 with a delay of -0.25 is a quarter
        // through at once. If the sum is not above 0, nothing is left to show.
        return duration + delay > 0 ? new Transition(property, from, to, now + delay, duration, easing) : null;
    }

    public bool IsOver(double now) => now >= Start + Duration;

    public StyleValue At(double now)
    {
        // Tested first so that a zero duration returns here or at the next test and never reaches
        // the division.
        if (IsOver(now))
            return To;
        if (now <= Start)
            return From;

        var share = Easing.At((float)((now - Start) / Duration));
        // Visible throughout the glide in either direction, so an element being hidden can still
        // be seen fading out.
        if (Property == StyleProperty.Visibility)
            return StyleValue.OfKeyword(Visibility.Visible);
        if (Property is StyleProperty.BoxShadow or StyleProperty.TextShadow)
            return StyleValue.OfObject(Blend(From.Reference as Shadow[] ?? [], To.Reference as Shadow[] ?? [], share));
        if (To.IsColor)
            return Blend(From.Color, To.Color, share);
        // Keeps the mark of To. Halfway from 10 pixels to 50 percent is 5 pixels plus 25 percent.
        return To with { Numbers = Vector4.Lerp(From.Numbers, To.Numbers, share) };
    }

    private static int IndexOf(StyleProperty property, StyleProperty[][]? listed)
    {
        if (listed is null)
            return 0;

        // Searched from the end, so the last entry naming the property wins; -1 means none does.
        var index = listed.Length - 1;
        while (index >= 0 && !listed[index].AsSpan().Contains(property))
            index--;
        return index;
    }

    // Weighted by alpha, or a fade from transparent would pass through grey.
    private static Color Blend(Color from, Color to, float share)
    {
        share = Math.Clamp(share, 0, 1);
        var alpha = float.Lerp(from.A, to.A, share);
        // From alpha 0 to alpha 1 at share 0.5, alpha is 0.5 and the weight 1 * 0.5 / 0.5 = 1, so
        // the hue is wholly the target's.
        var weight = alpha > 0 ? to.A * share / alpha : share;
        return Color.Lerp(from, to, weight).WithAlpha(alpha);
    }

    private static Shadow[] Blend(Shadow[] from, Shadow[] to, float share)
    {
        var blended = new Shadow[Math.Max(from.Length, to.Length)];
        for (var i = 0; i < blended.Length; i++)
        {
            // A shadow without a partner fades from or to a transparent one of the same Inset,
            // which keeps it out of the jump below.
            var start = i < from.Length ? from[i] : Unseen(to[i]);
            var end = i < to.Length ? to[i] : Unseen(from[i]);
            blended[i] = start.Inset != end.Inset ? end : new Shadow(
                Vector2.Lerp(start.Offset, end.Offset, share),
                float.Lerp(start.Blur, end.Blur, share),
                float.Lerp(start.Spread, end.Spread, share),
                start.Color is { } first && end.Color is { } last ? Blend(first, last, share) : end.Color,
                end.Inset);
        }
        return blended;
    }

    private static Shadow Unseen(Shadow like) => new(Vector2.Zero, 0, 0, new Color(0, 0, 0, 0), like.Inset);
}
