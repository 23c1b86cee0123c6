namespace Brinelle.Engine.Ui;

/// <summary>A key went down or repeated, or text was typed. It goes to the focused element.</summary>
public sealed class KeyEvent(KeyStroke stroke) : UiEvent
{
    /// <summary>The key that went down or repeated; none when text was typed.</summary>
    public Key Key => stroke.Key;

    /// <summary>The typed characters; then <see cref="Key"/> is none.</summary>
    public string? Text => stroke.Text;

    /// <summary>Whether Shift was held.</summary>
    public bool Shift => stroke.Shift;

    /// <summary>Control or Command.</summary>
    public bool Control => stroke.Control;

    /// <summary>Whether it was Return or the keypad's Enter.</summary>
    public bool IsReturn => Key is Key.Return or Key.KeypadEnter;

    internal override bool ReachesDisabled => false;
}
