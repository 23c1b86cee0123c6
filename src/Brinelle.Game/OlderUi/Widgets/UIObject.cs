using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The base of canvas objects whose labels localize themselves when they start.</summary>
public class UIObject : Component
{
    public LocalizedTextObj[]? localizedTexts = [];

    /// <summary>How a derived object receives its data.</summary>
    [NamedSurface]
    public virtual void SetInfo(object info)
    {
    }

    public void LocalizeTexts()
    {
        foreach (var entry in localizedTexts ?? [])
            entry.text.OrNull()?.UpdateText(entry.localization.text);
    }

    protected override void OnStarted() => LocalizeTexts();

    /// <summary>A label and the text it shows.</summary>
    public sealed class LocalizedTextObj
    {
        public CanvasText? text;
        public Localization.LocalizedText localization = new();
    }
}
