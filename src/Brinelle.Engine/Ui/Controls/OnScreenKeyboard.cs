namespace Brinelle.Engine.Ui;

/// <summary>The keyboard that a text field asks for on a device that shows one.</summary>
public enum OnScreenKeyboard
{
    /// <summary>The full keyboard for any text.</summary>
    Default,

    /// <summary>Digits alone, for counts and prices.</summary>
    NumberPad,

    /// <summary>Digits with signs and punctuation.</summary>
    NumbersAndPunctuation,
}
