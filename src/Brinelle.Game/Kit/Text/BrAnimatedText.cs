/*
 * Shows a text as one plain label or, when it holds a wave or bounce tag, as one label for each
 * character. Setting the text rebuilds the children, reads the effect from the first such tag and
 * restarts the clock. A repeating tick then shifts the glyphs up and down, using the lists, effect
 * and start time that the rebuild left.
 */
using System.Text.RegularExpressions;

namespace Brinelle.Game.Kit;

/// <summary>A text whose characters wave or bounce, as a wave or bounce tag inside it asks.</summary>
public partial class BrAnimatedText : Element
{
    private const float WaveAmplitude = 7.27f;
    private const float WaveFrequency = 4f;
    private const float WaveSize = 0.4f;
    private const float BounceAmplitude = 13.19f;
    private const float BounceFrequency = 1f;
    private const float BounceWaveSize = 0.2f;
    private const float BounceRise = 0.2f;
    private const float BounceFall = 0.6f;
    private const float ReferenceFontSize = 10f;
    private const float SpaceWidthEm = 0.3f;

    private readonly List<Label> _glyphs = [];
    private readonly List<Label> _spaceGlyphs = [];
    private Effect _effect;
    private float _amplitudeMultiplier = 1f;
    private float _startTime;
    private float _appliedFontSize = -1f;

    public BrAnimatedText() : base("br-animated-text")
    {
        PickingMode = PickingMode.Ignore;
        Every(UitkJuice.TickMs, Tick);
    }

    private enum Effect
    {
        None = 0,
        Wave = 1,
        Bounce = 2,
    }

    public string? text
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    [GeneratedRegex(@"<(wave|bounce)\b([^>]*)>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex BehaviourTag { get; }

    [GeneratedRegex(@"\ba\s*=\s*([0-9]*\.?[0-9]+)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex AmplitudeModifier { get; }

    /// <summary>
    /// Wider than BehaviourTag: closing tags and names without an effect here go too, so a text
    /// with only a shake tag becomes a plain label.
    /// </summary>
    [GeneratedRegex(
        @"<\/?(wave|bounce|shake|swing|wiggle|rainb|incr|pend)\b[^>]*>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex AnimatorTagPattern { get; }

    /// <summary>The text without its animation tags, for a plain label.</summary>
    [return: NotNullIfNotNull(nameof(raw))]
    public static string? Strip(string? raw) => string.IsNullOrEmpty(raw) ? raw : AnimatorTagPattern.Replace(raw, "");

    public void SetText(string? raw) => text = raw;

    /// <summary>
    /// Climbs to 1 at phase 0.2, then drops with a bounce. Phase 0.1 is half the rise: the eases
    /// give 0.25 and 0.75, blended to 0.5.
    /// </summary>
    private static float BounceCurve(float phase)
    {
        if (phase > BounceRise)
            return 1f - Ease.OutBounce.Apply((phase - BounceRise) / BounceFall);

        var rise = phase / BounceRise;
        return Maths.Lerp(Ease.InQuad.Apply(rise), Ease.OutQuad.Apply(rise), rise);
    }

    private void Rebuild()
    {
        ClearChildren();
        _glyphs.Clear();
        _spaceGlyphs.Clear();
        // No real size equals this, so the next working tick sets the widths of the new blanks.
        _appliedFontSize = -1f;
        _startTime = Time.Now;
        ReadEffect(BehaviourTag.Match(text ?? ""));

        var content = Strip(text);
        if (string.IsNullOrEmpty(content))
            return;

        if (_effect == Effect.None)
            Add(new Label(content) { PickingMode = PickingMode.Ignore });
        else
            AddGlyphs(content);
    }

    /// <summary>
    /// The tag's name is parsed as an Effect, so each name in BehaviourTag needs a member of that
    /// name. An amplitude of a=0.5 halves the movement; without a tag or a number the multiplier is
    /// 1.
    /// </summary>
    private void ReadEffect(Match tag)
    {
        _effect = !tag.Success ? Effect.None : Enum.Parse<Effect>(tag.Groups[1].Value, ignoreCase: true);
        var amplitude = AmplitudeModifier.Match(tag.Groups[2].Value).Groups[1].Value;
        _amplitudeMultiplier = float.TryParse(amplitude, CultureInfo.InvariantCulture, out var parsed) ? parsed : 1f;
    }

    private void AddGlyphs(string content)
    {
        // By what a reader takes for one character, or a Thai vowel mark would hop off its letter.
        for (var characters = StringInfo.GetTextElementEnumerator(content); characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            var glyph = Add(new Label(character == " " ? "" : character) { PickingMode = PickingMode.Ignore });
            _glyphs.Add(glyph);
            // A blank has no text to give it width, so Tick sets one. It stays among the glyphs
            // too and takes its turn in the effect.
            if (character == " ")
                _spaceGlyphs.Add(glyph);
        }
    }

    private void Tick()
    {
        var fontSize = Resolved.FontSize;
        // The negated test also turns away NaN. A plain label leaves the glyph list empty and ends
        // here.
        if (_glyphs.Count == 0 || !(fontSize > 0f) || !IsDisplayed)
            return;

        // The glyphs inherit their size and colour; only the blanks have to be told.
        if (!Maths.Approximately(fontSize, _appliedFontSize))
        {
            _appliedFontSize = fontSize;
            foreach (var space in _spaceGlyphs)
                space.Style.Width = SpaceWidthEm * fontSize;
        }

        // Offsets are meant for font size 10, so at size 20 a wave's peak of 7.27 becomes 14.54.
        // The minus sign turns a positive offset upwards, as y grows downwards.
        for (var i = 0; i < _glyphs.Count; i++)
            _glyphs[i].Style.Translate = new Vector2(0f, -Offset(Time.Now - _startTime, i) * fontSize / ReferenceFontSize);
    }

    /// <summary>
    /// Each glyph bounces 0.2 seconds after the one before. At 0.1 seconds glyph 2 has 0.1 - 0.4 =
    /// -0.3; the remainder keeps the sign and the clamp makes it 0, so it rests until its turn.
    /// </summary>
    private float Offset(float time, int index) => _amplitudeMultiplier * (_effect == Effect.Wave
        ? MathF.Sin(WaveFrequency * time + WaveSize * index) * WaveAmplitude
        : BounceCurve(Maths.Clamp01((BounceFrequency * time - BounceWaveSize * index) % 1f)) * BounceAmplitude);
}
