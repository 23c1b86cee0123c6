/*
 * Places a small text box at the pointer and keeps one action for its button. ShowInfo sets the
 * text and the action together, and a press runs the action and hides the box.
 */
using Brinelle.Game.Decorating;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas box beside the pointer that says something of a decoration, with one button.</summary>
public sealed class DecorationInfoPanel : Component, IDecorationTip
{
    public Vector2 panelOffset;
    public CanvasText panelText = null!;

    private Action? _destroyAction;
    private CanvasRect? _rect;

    public void ShowInfo(Action? action, string text)
    {
        Show();
        SetDecorObject(text);
        SetDestroyAction(action);
        _rect ??= Owner.CanvasRect;
        // The position is set afresh from the pointer before the offset is added, so offsets do
        // not pile up over repeated calls.
        Owner.Position = Pointer.Position.WithZ();
        _rect.Position += panelOffset;
    }

    /// <summary>
    /// With no action given, the button merely closes the box.
    /// </summary>
    [NamedSurface]
    public void ShowTip(string key) => ShowInfo(null, Localization.Text(key));

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public bool IsOpened() => Owner.IsActiveSelf;

    public void SetDecorObject(string text) => panelText.Text = text;

    public void SetDestroyAction(Action? action) => _destroyAction = action;

    [NamedSurface]
    public void OnDestroyButtonClicked()
    {
        // The action runs before Hide, so a box that it opened here again would be closed at once.
        _destroyAction?.Invoke();
        Hide();
    }
}
