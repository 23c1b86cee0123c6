using Brinelle.Game.Languages;

namespace Brinelle.Game.Kit;

/// <summary>A label that shows the text of a key, follows the language, and can shrink to fit.</summary>
public class LocalizedLabel : Label
{
    private const long RetryMs = 100;
    private const long RefitMs = 50;

    private string _key = "";
    private IReadOnlyList<string?> _substitutions = [];
    private Localization? _subscribed;
    private ScheduledItem? _retry;
    private ScheduledItem? _refit;
    private float _ceiling;

    public LocalizedLabel()
    {
        On<AttachEvent>(_ => Resolve());
        On<DetachEvent>(_ => Release());
    }

    public string key
    {
        get => _key;
        set => SetKey(value, _substitutions);
    }

    /// <summary>The substitutions as a layout writes them, joined with commas. Code uses <see cref="SetArgs"/>.</summary>
    public string args
    {
        get => string.Join(',', _substitutions);
        set => SetArgs(string.IsNullOrEmpty(value) ? [] : value.Split(','));
    }

    /// <summary>The smallest font size; 0 switches fitting off.</summary>
    public float fitMin { get; set; }

    /// <summary>The largest font size; 0 takes the style sheets'.</summary>
    public float fitMax { get; set; }

    public void SetKey(string? newKey, params IReadOnlyList<string?>? substitutions)
    {
        _key = newKey ?? "";
        SetArgs(substitutions);
    }

    public void SetArgs(params IReadOnlyList<string?>? substitutions)
    {
        _substitutions = substitutions is null ? [] : [.. substitutions];
        Refresh();
    }

    public void Refresh()
    {
        if (_key.Length == 0 || Localization.Instance.OrNull()?.localization is null)
            return;

        Text = Localization.Text(_key, _substitutions);
        if (fitMin <= 0f)
            return;

        FitNow();
        _refit ??= After(RefitMs, FitNow);
        _refit.Restart();
    }

    private void Resolve()
    {
        if (Localization.Instance.IsGone())
        {
            _retry ??= Every(RetryMs, Resolve, RetryMs);
            _retry.Resume();
            return;
        }

        Release();
        _subscribed = Localization.Instance;
        _subscribed.onLanguageSwitch += Refresh;
        Refresh();
    }

    private void Release()
    {
        _retry?.Pause();
        _subscribed?.onLanguageSwitch -= Refresh;
        _subscribed = null;
    }

    private void FitNow()
    {
        // The sheet's size can only be read before a fit has written one of its own.
        if (_ceiling == 0f && Style.FontSize is null && !float.IsNaN(Resolved.Width))
            _ceiling = Resolved.FontSize;

        var ceiling = fitMax > 0f ? fitMax : _ceiling;
        if (ceiling <= 0f)
            On<GeometryEvent>(FitAtFirstLayout);
        else if (ceiling > fitMin)
            UitkTextFit.Fit(this, fitMin, ceiling);
    }

    private void FitAtFirstLayout(GeometryEvent change)
    {
        Off<GeometryEvent>(FitAtFirstLayout);
        FitNow();
    }
}
