namespace Brinelle.Engine.Audio;

/// <summary>One copy of an event: its state, its clock and its own parameters.</summary>
internal sealed partial class Playback(Mixer mixer, string path, SoundRecipe eventRecipe)
{
    /// <summary>Even a stop "at once" takes a moment, or it would click.</summary>
    private const float CutSeconds = 0.012f;

    private const float WidestPan = 0.7f;

    private Dictionary<string, float>? _parameters;
    private SoundRecipe? _variant;
    private bool _hasBegun;
    private double _seconds;
    private float _fade;
    private float _fadeSeconds;
    private float _pan;
    private float _detune;

    public Mixer Mixer => mixer;
    public string Path => path;

    /// <summary>The event's recipe, or the variant of it that was chosen as the sound began.</summary>
    public SoundRecipe Recipe => _variant ?? eventRecipe;

    public PlaybackState State { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsReleased { get; set; }
    public Vector3? Place { get; set; }
    public SceneObject? Source { get; set; }

    public bool IsSpent => IsReleased && State == PlaybackState.Stopped;
    public bool IsSilent => State == PlaybackState.Stopped && _fade <= 0;
    public bool IsLeading => _hasBegun && Recipe.Leads && State == PlaybackState.Playing;

    public void Rewind()
    {
        if (IsSilent)
            _tones.Clear();

        State = PlaybackState.Playing;
        _hasBegun = false;
        _seconds = 0;
        _fade = 1;
    }

    public void Stop(bool allowFade)
    {
        lock (mixer.Gate)
        {
            if (State == PlaybackState.Stopped)
                return;

            State = allowFade ? PlaybackState.Stopping : PlaybackState.Stopped;
            _fadeSeconds = allowFade ? Math.Max(Recipe.FadeOut, CutSeconds) : CutSeconds;
        }
    }

    public void SetParameter(string name, float value)
    {
        lock (mixer.Gate)
            (_parameters ??= [])[name] = value;
    }

    /// <summary>Runs on the game's thread, late in the frame, so that parameters set just after the start still count.</summary>
    public void Prepare()
    {
        if (!_hasBegun)
            Begin();

        if (Source.Exists())
            Place = Source.Position;

        if (Place is { } place && Camera.Main is { } listener)
            _pan = WidestPan * Vector3.Dot((place - listener.Owner.Position).Normalized, listener.Owner.Right);
    }

    public void Advance(float seconds)
    {
        if (State != PlaybackState.Playing)
            _fade = Math.Max(0, _fade - seconds / _fadeSeconds);

        if (_hasBegun && !IsPaused)
            _seconds += seconds;

        if (_fade > 0 && _seconds < Recipe.Seconds)
            return;

        State = PlaybackState.Stopped;
        _fade = 0;
    }

    private void Begin()
    {
        _hasBegun = true;
        _variant = eventRecipe.VariantFor(ValueOf(eventRecipe.Parameter));
        _detune = Recipe.Transpose + Recipe.Scatter[mixer.Dice.Next(Recipe.Scatter.Length)];
        _trackLevels = null;
    }

    private float ValueOf(string parameter) =>
        _parameters is not null && _parameters.TryGetValue(parameter, out var own) ? own : mixer.GetGlobal(parameter);
}
