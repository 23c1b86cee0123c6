namespace Brinelle.Engine.Ui;

/// <summary>A key went down or repeated, or text was typed. It goes to the focused element.</summary>
public sealed class KeyEvent(KeyStroke stroke) : UiEvent
{
    public Key Key => stroke.Key;

    /// <summary>The typed characters; then <see cref="Key"/> is none.</summary>
    public string? Text => stroke.Text;

    public bool Shift => stroke.Shift;

    /// <summary>Control or Command.</summary>
    public bool Control => stroke.Control;

    public bool IsReturn => Key is Key.Return or Key.KeypadEnter;

    internal override bool ReachesDisabled => false;
}
