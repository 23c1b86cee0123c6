namespace Brinelle.Engine.Input;

/// <summary>The keys that the game and the interface can ask about.</summary>
public enum Key
{
    /// <summary>No key: a stroke that only types a character.</summary>
    None,

#pragma warning disable CS1591 // The letters, the digits above them and the function keys are named by what they show.
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
#pragma warning restore CS1591

    /// <summary>The Escape key, with which the player backs out of what is open.</summary>
    Escape,

    /// <summary>The Enter key of the main block; it submits the control that has the focus.</summary>
    Return,

    /// <summary>The Enter key of the number pad, which counts as <see cref="Return"/>.</summary>
    KeypadEnter,

    /// <summary>The space bar; outside a text field it submits the control that has the focus.</summary>
    Space,

    /// <summary>Moves the focus to the next control, or with Shift to the one before.</summary>
    Tab,

    /// <summary>The key that deletes backwards in a text field.</summary>
    Backspace,

    /// <summary>The key that deletes forwards in a text field.</summary>
    Delete,

    /// <summary>The Insert key.</summary>
    Insert,

    /// <summary>The left arrow, which steers as <see cref="A"/> does and moves a text field's caret back.</summary>
    Left,

    /// <summary>The right arrow, which steers as <see cref="D"/> does and moves a text field's caret on.</summary>
    Right,

    /// <summary>The up arrow, which steers as <see cref="W"/> does and moves a text field's caret to the start.</summary>
    Up,

    /// <summary>The down arrow, which steers as <see cref="S"/> does and moves a text field's caret to the end.</summary>
    Down,

    /// <summary>Moves a text field's caret to the start.</summary>
    Home,

    /// <summary>Moves a text field's caret to the end.</summary>
    End,

    /// <summary>The Page Up key.</summary>
    PageUp,

    /// <summary>The Page Down key.</summary>
    PageDown,

    /// <summary>Either Shift key makes a stroke a shifted one.</summary>
    LeftShift,

    /// <summary>Either Shift key makes a stroke a shifted one.</summary>
    RightShift,

    /// <summary>Either Control or Command key makes a stroke a shortcut, such as copy or paste.</summary>
    LeftControl,

    /// <summary>Either Control or Command key makes a stroke a shortcut, such as copy or paste.</summary>
    RightControl,

    /// <summary>The left Alt or Option key.</summary>
    LeftAlt,

    /// <summary>The right Alt or Option key.</summary>
    RightAlt,

    /// <summary>The left Command key of an Apple keyboard, which counts as Control.</summary>
    LeftCommand,

    /// <summary>The right Command key of an Apple keyboard, which counts as Control.</summary>
    RightCommand,

    /// <summary>The key with - and _.</summary>
    Minus,

    /// <summary>The key with = and +.</summary>
    Equals,

    /// <summary>The key with , and &lt;.</summary>
    Comma,

    /// <summary>The key with . and &gt;.</summary>
    Period,

    /// <summary>The key with / and ?.</summary>
    Slash,

    /// <summary>The key with ` and ~, left of the digits.</summary>
    Backquote,

    /// <summary>The Print Screen key.</summary>
    PrintScreen,
}
