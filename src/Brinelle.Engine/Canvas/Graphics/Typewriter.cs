namespace Brinelle.Engine.Canvas;

/// <summary>Types out the label on its object, one character after another, in real time.</summary>
public sealed class Typewriter : Component
{
    /// <summary>How many characters are fading in at once.</summary>
    private const float FadingCharacters = 3;

    /// <summary>How fast the text is typed out.</summary>
    public float CharactersPerSecond = 60;

    private CanvasText? _label;
    private float _typed;

    /// <summary>Whether the text is still being typed out.</summary>
    public bool IsTyping => _label is not null;

    /// <summary>Starts from nothing with a new text, or with the one the label has.</summary>
    public void Play(string? text = null)
    {
        _label = Get<CanvasText>();
        if (_label is null)
            return;

        _typed = 0;
        _label.Text = text ?? _label.Text;
        _label.Pose = index => new CharacterPose(Vector2.Zero, Opacity: Maths.Clamp01((_typed - index) / FadingCharacters));
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        _label?.Pose = null;
        _label = null;
    }

    /// <summary>Types on, in real time, and finishes once the last character has faded in.</summary>
    protected override void OnFrame()
    {
        if (_label is null)
            return;

        _typed += CharactersPerSecond * Time.RealDelta;
        if (_typed >= _label.Layout.VisibleText.Length + FadingCharacters)
            Finish();
    }

    /// <summary>Shows the whole text, so a label is never left half typed.</summary>
    protected override void OnDisabled() => Finish();
}
