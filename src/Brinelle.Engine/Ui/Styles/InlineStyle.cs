namespace Brinelle.Engine.Ui;

/// <summary>Values set on one element by code. They win over every sheet; assigning null hands a property back.</summary>
public sealed partial class InlineStyle(Element owner)
{
    private readonly List<Setting> _settings = [];

    internal List<Setting> Settings => _settings;

    /// <summary>A shift in pixels that leaves the layout alone.</summary>
    public Vector2? Translate
    {
        get => Get(StyleProperty.TranslateX) is { } x && Get(StyleProperty.TranslateY) is { } y
            ? new Vector2(x.Number, y.Number)
            : null;
        set
        {
            Set(StyleProperty.TranslateX, (Length?)value?.X);
            Set(StyleProperty.TranslateY, (Length?)value?.Y);
        }
    }

    /// <summary>One half of <see cref="Translate"/>; a percentage is of the element's own size.</summary>
    public Length? TranslateX
    {
        get => Get(StyleProperty.TranslateX)?.Length;
        set => Set(StyleProperty.TranslateX, value);
    }

    /// <inheritdoc cref="TranslateX"/>
    public Length? TranslateY
    {
        get => Get(StyleProperty.TranslateY)?.Length;
        set => Set(StyleProperty.TranslateY, value);
    }

    /// <summary>Null hands the picture back to the sheets.</summary>
    public Picture? BackgroundImage
    {
        get => Get(StyleProperty.BackgroundImage)?.Reference as Picture;
        set => Set(StyleProperty.BackgroundImage, value is null ? null : (StyleValue?)StyleValue.OfObject(value));
    }

    /// <summary>Sets any property from its text, as a sheet would: <c>Set("box-shadow", "0 4px 0 #0006")</c>.</summary>
    public void Set(string property, string value)
    {
        foreach (var setting in CssProperties.Parse(property, value))
            Set(setting.Property, setting.Value);
    }

    /// <summary>Hands one property back to the sheets.</summary>
    public void Clear(StyleProperty property) => Set(property, null);

    /// <summary>Hands every property back to the sheets.</summary>
    public void Clear()
    {
        _settings.Clear();
        owner.MarkStyleStale(Staleness.Values);
    }

    private StyleValue? Get(StyleProperty property) => IndexOf(property) is >= 0 and var index ? _settings[index].Value : null;

    private void SetKeyword<T>(StyleProperty property, T? keyword) where T : struct, Enum =>
        Set(property, keyword is { } chosen ? StyleValue.OfKeyword(chosen) : null);

    private void Set(StyleProperty property, StyleValue? value)
    {
        if (Get(property) == value)
            return;

        var index = IndexOf(property);
        if (index >= 0)
            _settings.RemoveAt(index);
        if (value is { } given)
            _settings.Add(new Setting(property, given));
        owner.MarkStyleStale(Staleness.Values);
    }

    private int IndexOf(StyleProperty property)
    {
        for (var i = 0; i < _settings.Count; i++)
        {
            if (_settings[i].Property == property)
                return i;
        }
        return -1;
    }
}
